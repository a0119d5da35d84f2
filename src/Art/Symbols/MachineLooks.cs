/*
 * Turns a machine name into the full set of colours, styles and pictogram names its symbols are
 * painted from. The whole table is built once, when the class is first used, and stays unchanged
 * in a dictionary that lookups read. For answers from that table or composes a substitute for an
 * unknown name, and Fingerprint flattens whatever For returns into text. Table entries are written
 * with the short helpers M, L, T and B. Palette works out the card colours from the accent by
 * going to hue, saturation and value with ToHsv and back to packed RGB with Hsv.
 */
using static SlotClient.Art.Symbols.LetterEnd;
using static SlotClient.Art.Symbols.Ornament;
using static SlotClient.Art.Symbols.TilePattern;

namespace SlotClient.Art.Symbols;

/// <summary>
/// The looks of the catalogue's 51 machines, one each: colours, lettering, tile, body manner and pictograms. A name
/// outside the catalogue (the lobby, the loading screen) gets a plain fruit-machine look in colours from its name.
/// </summary>
internal static class MachineLooks
{
    /// <summary>
    /// ToDictionary runs the Build iterator to its end here, so a name used twice throws while the
    /// class is being initialised and makes the whole class unusable, not just that entry. Ordinal
    /// comparison makes names case-sensitive: "zeus" is found, while "Zeus" goes to the fallback.
    /// </summary>
    private static readonly Dictionary<string, MachineLook> Looks = Build().ToDictionary(look => look.Name, StringComparer.Ordinal);

    /// <summary>Every machine's look, by slot name.</summary>
    public static IReadOnlyDictionary<string, MachineLook> All => Looks;

    /// <summary>A text that changes whenever anything of the machine's look does (its colours, styles and pictograms).</summary>
    public static string Fingerprint(string slotName)
    {
        // Goes through For, so a name outside the table also gets a text, made from its fallback
        // colours and beginning with that name.
        var look = For(slotName);
        // The palette is taken apart member by member because an array put into text yields only
        // its type name; joining the cards one by one lets a change in a single card colour show.
        var p = look.Palette;
        // The list is kept by hand: a member added to MachineLook or to the palette has to be
        // added here too, or changing it leaves the text as it was. The three styles are written
        // through their own ToString, so only what that prints counts. A null Tall becomes an
        // empty field between two semicolons, which keeps the later fields in place.
        return string.Join(
            ';',
            look.Name,
            string.Join(',', p.TileTop, p.TileBottom, p.Frame, p.Accent, string.Join(',', p.Cards)),
            look.Letters,
            look.Tile,
            look.Bodies,
            look.Wild,
            look.Bonus,
            look.Scatter,
            string.Join(',', look.High),
            look.Extra,
            look.Tall,
            look.WildWord,
            look.BonusWord,
            look.ScatterWord,
            look.StackedTall);
    }

    /// <summary>
    /// Gives a look for any non-null name; null makes the dictionary lookup throw. A fallback is
    /// built anew on each call and is not stored, so it does not appear in All and two calls return
    /// separate objects.
    /// </summary>
    public static MachineLook For(string slotName) =>
        Looks.TryGetValue(slotName, out var look) ? look : Fallback(slotName);

    /// <summary>
    /// Only the name and the colours derived from it vary here; the frame colour, styles and
    /// pictograms are the same for all unknown names. The styles are made by their constructors
    /// directly, not through L and T, so changing a default in those helpers does not reach this
    /// look.
    /// </summary>
    private static MachineLook Fallback(string slotName)
    {
        // The remainder below turns the hash into whole degrees of hue, so a hash of 725 gives 5,
        // and names whose hashes differ by a multiple of 360 share their colours.
        var hash = PlaceholderHash.Of(slotName);
        var hue = hash % 360;
        // Both tile colours use this same hue at lower brightness, 0.42 at the top and 0.16 at the
        // bottom, so the accent at 0.9 stands out from them. With hue 200 and the spread of 40,
        // the cards land near 120, 160, 200, 240 and 280 degrees.
        var accent = Hsv(hue, 0.7f, 0.9f);
        return new MachineLook(
            slotName,
            Palette(Hsv(hue, 0.55f, 0.42f), Hsv(hue, 0.7f, 0.16f), 0xF2C14E, accent, 40f),
            new LetterStyle(2.6f, true, Round, Inline: true),
            new TileStyle(20f, 5f, Rays, Medallion),
            new SymbolStyle(3.5f, 0x1A1420, false, 0.4f),
            "star", "gem_pink", "clover",
            ["seven", "bell", "cherry", "bar"],
            "gem_blue");
    }

    /// <summary>
    /// Yields one finished look per machine; nothing runs until the dictionary is filled. The order
    /// of entries has no effect on lookup, but each name must be unique. Each entry reads palette,
    /// letters, tile and bodies, then wild, bonus and scatter, the high symbols in brackets, the
    /// extra and, for a few, the tall pictogram. Colours are packed as 0xRRGGBB, and the last
    /// number of Palette is the hue step between neighbouring cards in degrees.
    /// </summary>
    private static IEnumerable<MachineLook> Build()
    {
        // The accent's green and blue are equal and above its red, which puts its hue at 180; the
        // spread of 30 then gives card hues of 120, 150, 180, 210 and 240.
        yield return M("pharaoh", Palette(0x1E3F7A, 0x0A1634, 0xE8B84A, 0x2EC4C4, 30f), L(2.4f, false, Square, serif: true, width: 0.9f, rise: 1.18f, terminal: LetterTerminal.Flag), T(10f, 6f, Grid, Cartouche, doubleFrame: true, trim: PlateTrim.Wings, plateHeight: 0.9f), B(3f, 0x140C04, false, 0.3f),
            "pyramid", "sarcophagus", "sun_disc", ["face_pharaoh", "eye_horus", "scarab", "ankh"], "lotus");
        // StackedTall is not a parameter of M, so it is set on a copy of the finished record by
        // the with expression; entries without it keep false.
        yield return M("elements", Palette(0x2A2244, 0x0E0A1C, 0xB8C4D8, 0x9A6AFF, 70f), L(1.8f, true, Round, inline: true, width: 1.1f, nib: 2f, nibAngle: 30f), T(26f, 4f, Rings, Hexagon, trim: PlateTrim.Ring, plateWidth: 0.9f, plateHeight: 0.9f), B(3f, 0x0C0A18, false, 0.5f),
            "element_orb", "crystal", "vortex", ["element_fire", "element_water", "element_earth", "element_wind"], "gem_violet") with { StackedTall = true };
        // The tall pictogram is passed by name after the extra one. Entries that leave it out have
        // a null Tall, and their icon 9 remains the 10 card.
        yield return M("vikings", Palette(0x3A4A5A, 0x141C24, 0xA8B0B8, 0x4A90C0, 25f), L(3.2f, false, Flat, rough: 0.5f, width: 0.95f, rise: 0.85f, terminal: LetterTerminal.Spike), T(6f, 7f, Bricks, Shield, studs: true, trim: PlateTrim.Beads), B(4f, 0x0C0E10, true, 0.15f),
            "hammer", "drinking_horn", "rune_stone", ["face_viking", "longship", "shield_viking", "axe"], "helmet_horned", tall: "face_jarl");
        yield return M("classic", Palette(0x8A1020, 0x3A0410, 0xF2C14E, 0xFF3A3A, 45f), L(3f, true, Round, inline: true, extrude: 2.5f), T(18f, 6f, Rays, Medallion, doubleFrame: true, trim: PlateTrim.Beads, plateWidth: 0.92f, plateHeight: 0.92f), B(3.5f, 0x1A0408, false, 0.5f),
            "star", "gem_blue", "clover", ["seven", "bar", "bell", "cherry"], "lemon");
        yield return M("oz", Palette(0x1E7A3A, 0x083A18, 0xF2C14E, 0x3AE07A, 35f), L(2.4f, true, Round, slant: 0.12f, width: 1.05f, flare: 0.4f, terminal: LetterTerminal.Ball), T(30f, 5f, Dots, Leaf, trim: PlateTrim.Crest, plateHeight: 0.85f), B(3f, 0x061A0C, false, 0.45f),
            "emerald_city", "witch_hat", "tornado", ["ruby_slippers", "gem_green", "face_scarecrow", "face_tinman"], "flower_poppy");
        yield return M("hawaii", Palette(0x1AA8B0, 0x0A4A6A, 0xF8E0A0, 0xFF6A8A, 60f), L(4.2f, true, Round, slant: 0.1f, rise: 0.8f, flare: -0.35f), T(32f, 4f, Waves, Cloud, trim: PlateTrim.Tails), B(3f, 0x2A1408, false, 0.35f),
            "volcano", "coconut_drink", "flower_hibiscus", ["face_hula", "tiki", "pineapple", "surfboard"], "palm");
        yield return M("aztecs", Palette(0x2A6A4A, 0x0C2A1C, 0xD8A040, 0x1ED0A0, 30f), L(3f, false, Square, width: 1.15f, rise: 0.85f, cut: LetterCut.Band), T(4f, 8f, Bricks, Octagon, studs: true, trim: PlateTrim.Spikes, plateWidth: 0.85f, plateHeight: 0.85f), B(3.5f, 0x101008, true, 0.2f),
            "pyramid_step", "temple_door", "feather", ["face_aztec_mask", "animal_jaguar", "face_aztec_warrior", "sun_stone"], "gem_jade") with { StackedTall = true };
        yield return M("lightning", Palette(0x2A2A6A, 0x0A0A24, 0xE0E8FF, 0xFFE03A, 50f), L(1.8f, false, Flat, slant: 0.22f, width: 1.1f, nib: 2f, nibAngle: -30f, terminal: LetterTerminal.Spike), T(14f, 5f, Rays, Diamond, trim: PlateTrim.Ring, plateWidth: 0.9f, plateHeight: 0.8f), B(3f, 0x08081A, false, 0.5f),
            "bolt", "plasma_ball", "storm_cloud", ["gem_yellow", "seven_bolt", "bell_hand", "coin_bolt"], "sparkle_blue");
        yield return M("pirates", Palette(0x6A4A2A, 0x2A1808, 0xD8B060, 0xC83A2A, 35f), L(3f, true, Flat, serif: true, rough: 0.3f, terminal: LetterTerminal.Flag, extrude: -1.5f, rise: 0.85f), T(8f, 7f, Stripes, Scroll, studs: true, trim: PlateTrim.Tails, plateHeight: 0.9f), B(3.5f, 0x140A02, false, 0.25f),
            "skull_bones", "treasure_chest", "treasure_map", ["face_captain", "face_pirate", "pirate_ship", "animal_parrot"], "cannon");
        // The accent is a pure red hue of 0, so the cards on its lower side wrap round the circle:
        // a spread of 20 gives 320, 340, 0, 20 and 40 degrees. The pattern is written as
        // TilePattern.None to tell it from the None of the other style enums.
        yield return M("ninja", Palette(0x3A1A1A, 0x100606, 0xC8C8C8, 0xE02A2A, 20f), L(2.4f, false, Flat, slant: -0.18f, rough: 0.7f, width: 0.9f, nib: 2f, nibAngle: 20f, rise: 1.1f), T(2f, 4f, TilePattern.None, Diamond, plateWidth: 0.8f), B(3f, 0x000000, true, 0.1f),
            "shuriken", "scroll_ninja", "katana", ["face_ninja", "face_kunoichi", "kunai_pair", "smoke_bomb"], "bonsai");
        yield return M("buffalo", Palette(0xC0702A, 0x4A2008, 0xF0D0A0, 0xFFB03A, 25f), L(3.2f, false, Square, serif: true, width: 1.2f, extrude: 2f, rise: 0.9f), T(12f, 6f, Rays, Shield, trim: PlateTrim.Wings, plateHeight: 0.85f), B(3.5f, 0x1A0A02, true, 0.2f),
            "sunset_canyon", "dreamcatcher", "tipi", ["animal_buffalo", "animal_eagle", "animal_bull", "animal_horse"], "arrowhead");
        yield return M("miami", Palette(0xFF5EA8, 0x3A1A6A, 0x7FE0FF, 0x2EE0D0, 80f), L(2f, true, Round, slant: 0.2f, inline: true, width: 1.15f, flare: -0.3f, rise: 1.2f), T(22f, 4f, Stripes, Ticket, plateWidth: 1.1f, plateHeight: 0.8f), B(2.5f, 0x2A0A3A, false, 0.55f),
            "sunset_neon", "sports_car_pink", "flamingo", ["face_miami_cop", "palm_twin", "cocktail_blue", "sunglasses"], "speedboat");
        // The accent's saturation is about 0.52, below the floor in Palette, so the cards are
        // painted at 0.55 and come out slightly stronger than the accent itself.
        yield return M("dogs", Palette(0x5A8AC8, 0x1A3A7A, 0xFFFFFF, 0x7AD0FF, 40f), L(3f, true, Round, width: 1.1f, rise: 0.8f, extrude: 1.5f), T(30f, 5f, Stars, Cloud, plateHeight: 0.95f), B(3.5f, 0x0A1A3A, false, 0.45f),
            "paw_gold", "sleigh", "snowflake", ["animal_dog_husky", "animal_dog_retriever", "animal_dog_dalmatian", "animal_dog_puppy"], "bone");
        yield return M("magic", Palette(0x4A1A7A, 0x14062A, 0xE0C0FF, 0xC06AFF, 55f), L(1.8f, true, Round, slant: 0.15f, serif: true, width: 0.95f, terminal: LetterTerminal.Diamond, nib: 1.7f, nibAngle: 60f), T(24f, 4f, Stars, Burst, plateWidth: 0.95f), B(3f, 0x10041A, false, 0.5f),
            "magic_wand", "magic_key", "balloons", ["face_magician", "face_wizard", "tophat_rabbit", "crystal_ball"], "magic_chest");
        yield return M("zombie", Palette(0x3A5A2A, 0x101A0A, 0x8AAA6A, 0x9AE02A, 30f), L(3.4f, true, Round, rough: 1.4f, width: 0.95f, flare: -0.45f, terminal: LetterTerminal.Ball), T(6f, 6f, Bricks, Flame), B(4f, 0x0A0A04, true, 0.1f),
            "brain", "tombstone", "skull", ["face_zombie", "face_zombie_girl", "zombie_hand", "coffin"], "moon_full");
        yield return M("space", Palette(0x1A1A4A, 0x04041A, 0x8AC8FF, 0x3AFFE0, 90f), L(2.2f, false, Square, width: 1.25f, hollow: true, cut: LetterCut.Band, rise: 0.9f), T(16f, 4f, Stars, Hexagon, trim: PlateTrim.Spikes, plateWidth: 0.8f, plateHeight: 0.8f), B(2.5f, 0x02020C, false, 0.55f),
            "planet_ringed", "ufo", "comet", ["rocket", "face_astronaut", "face_alien", "planet_red"], "satellite");
        // An accent led by blue: (58 - 122) / 166 + 4 is about 3.61, times 60 gives a hue near
        // 217, and the spread of 35 carries the cards from about 147 to 287 degrees.
        yield return M("egypt", Palette(0xD8A040, 0x6A3A0A, 0x2A4A8A, 0x3A7AE0, 35f), L(2.8f, true, Flat, serif: true, flare: 0.35f, terminal: LetterTerminal.Diamond), T(14f, 6f, Scales, Leaf, doubleFrame: true, trim: PlateTrim.Wings, plateWidth: 0.9f), B(3f, 0x1A0C02, false, 0.35f),
            "sphinx", "obelisk", "pyramid_night", ["face_cleopatra", "animal_cat_bastet", "lily_pad", "canopic_jar"], "coin_egypt");
        // The accent's brightness is 192 / 255, about 0.75, so the first, third and fifth cards
        // keep that and the second and fourth drop to 0.64, still above the floor of 0.6.
        yield return M("mafia", Palette(0x2A2A30, 0x0A0A0C, 0xC8A050, 0xC02A2A, 15f), L(1.8f, false, Flat, serif: true, width: 0.85f, rise: 1.25f, nib: 1.7f, nibAngle: 90f), T(4f, 5f, Stripes, Octagon, plateWidth: 0.9f, plateHeight: 1.05f), B(3f, 0x000000, true, 0.3f),
            "tommy_gun", "money_bag", "fedora", ["face_mafia_boss", "cash_stack", "gold_bars", "cigar"], "face_gangster");
        // A step of 120 degrees comes back to the same hue after three cards, so the five share
        // three hues: the first and fourth sit near 254 degrees, the second and fifth near 14.
        // Within each pair only the alternating brightness in Palette tells them apart.
        yield return M("xmas", Palette(0xC02A2A, 0x4A0808, 0xFFFFFF, 0x3AC05A, 120f), L(3f, true, Round, inline: true, width: 1.05f, terminal: LetterTerminal.Ball, extrude: -1.8f, rise: 1.1f), T(28f, 6f, Stars, Wreath, plateWidth: 0.9f, trim: PlateTrim.Ring), B(3.5f, 0x1A0404, false, 0.5f),
            "xmas_tree", "gift_box", "face_elf", ["face_santa", "animal_reindeer", "snowman", "candy_cane"], "xmas_bell");
        yield return M("football", Palette(0x2A8A3A, 0x0A3A12, 0xFFFFFF, 0xFFE03A, 50f), L(3.6f, false, Square, slant: 0.1f, width: 1.2f, cut: LetterCut.Band, extrude: 2f), T(10f, 5f, Stripes, Shield), B(3.5f, 0x06140A, true, 0.3f),
            "soccer_ball", "trophy", "whistle", ["face_footballer", "boot", "goal_net", "jersey"], "medal");
        yield return M("china", Palette(0xB01818, 0x3A0404, 0xF2C14E, 0xFFD23F, 25f), L(1.8f, true, Flat, rough: 0.2f, width: 0.9f, nib: 2f, nibAngle: 45f, terminal: LetterTerminal.Spike), T(6f, 6f, Scales, Medallion, doubleFrame: true, trim: PlateTrim.Ring, plateWidth: 0.85f, plateHeight: 0.85f), B(3f, 0x1A0202, false, 0.4f),
            "animal_dragon", "lantern_gold", "coin_china", ["face_emperor", "face_geisha", "animal_koi", "fan"], "animal_panda");
        yield return M("underwater", Palette(0x1A7AC0, 0x062A5A, 0x9AF0FF, 0x3AE0C0, 60f), L(2.4f, true, Round, width: 1.05f, hollow: true, terminal: LetterTerminal.Ball, flare: -0.3f), T(34f, 4f, Waves, Cloud, trim: PlateTrim.Beads, plateWidth: 0.9f, plateHeight: 0.85f), B(3f, 0x041428, false, 0.55f),
            "trident", "pearl_shell", "seahorse", ["face_mermaid", "octopus", "face_diver", "crab"], "magic_chest_open");
        yield return M("heroes", Palette(0x2A4AC0, 0x0A1A5A, 0xFFE03A, 0xE02A2A, 60f), L(3.6f, false, Square, slant: 0.14f, width: 1.1f, extrude: -3f, flare: 0.3f), T(12f, 6f, Rays, Burst, plateWidth: 0.8f, plateHeight: 1f, trim: PlateTrim.Wings), B(4f, 0x000010, true, 0.35f),
            "hero_emblem", "hammer_hero", "fist", ["face_hero", "face_heroine", "face_titan", "shield_hero"], "hero_mask");
        yield return M("alcohol", Palette(0x5A2A1A, 0x1A0804, 0xD8B070, 0xFF8A2A, 40f), L(1.8f, true, Flat, slant: 0.08f, serif: true, nib: 1.7f, nibAngle: -60f, rise: 1.2f, cut: LetterCut.Slash), T(10f, 5f, Grid, Ticket, trim: PlateTrim.Beads, plateWidth: 0.85f), B(3f, 0x140602, false, 0.5f),
            "champagne", "barrel", "cocktail_martini", ["bottle_whisky", "bottle_wine", "glass_wine", "shot_glasses"], "ice_bucket");
        yield return M("bowling", Palette(0x6A2AA8, 0x200A40, 0xFFFFFF, 0xFF5A3A, 70f), L(3.4f, true, Round, width: 1.2f, rise: 0.75f, extrude: -2f), T(20f, 5f, Dots, Ticket, trim: PlateTrim.Ears, plateWidth: 0.8f), B(3.5f, 0x10041A, false, 0.5f),
            "strike", "trophy_bowling", "bowling_shoe", ["bowling_pin", "bowling_ball", "face_bowler", "pins_three"], "soda");
        yield return M("kitchen", Palette(0xE8E0D0, 0x8A7A6A, 0xC03A2A, 0xFF8A2A, 60f), L(2.8f, true, Round, width: 1.05f, inline: true, terminal: LetterTerminal.Flag, rise: 1.1f), T(12f, 5f, Grid, Medallion, plateWidth: 1.1f, plateHeight: 0.75f), B(3f, 0x2A1A0A, false, 0.4f),
            "chef_hat", "cooking_pot", "knife_fork", ["face_chef", "tomato", "cheese", "carrot"], "pepper");
        // The accent has more blue than green under a leading red, so its raw hue is about -32 and
        // becomes 328 after wrapping. With the spread of 80 the cards stand near 168, 248, 328, 48
        // and 128 degrees.
        yield return M("samba", Palette(0x2AC07A, 0x0A5A3A, 0xFFE03A, 0xFF3AA4, 80f), L(1.8f, true, Round, slant: 0.18f, width: 0.95f, flare: 0.5f, nib: 1.7f, nibAngle: 10f), T(30f, 5f, Waves, Burst, trim: PlateTrim.Crest, plateWidth: 0.9f), B(3f, 0x0A1A0A, false, 0.45f),
            "carnival_mask", "drum", "maracas", ["face_samba", "toucan", "feather_fan", "guitar"], "flower_orchid");
        yield return M("beerfest", Palette(0x2A5AA8, 0x0A2050, 0xFFFFFF, 0xF2C12E, 40f), L(3.2f, false, Flat, serif: true, width: 1.05f, terminal: LetterTerminal.Ball, rise: 0.85f, flare: 0.25f), T(8f, 6f, Grid, Shield, studs: true, trim: PlateTrim.Beads, plateHeight: 0.85f), B(3.5f, 0x0A0A1A, false, 0.35f),
            "beer_barrel", "pretzel", "hat_tyrol", ["beer_mug", "sausage", "accordion", "face_chef_beer"], "heart_gingerbread");
        yield return M("west", Palette(0xC88A4A, 0x5A2A0A, 0x3A2410, 0xE0502A, 25f), L(3.4f, false, Square, serif: true, rise: 0.8f, width: 1.35f, extrude: -1.5f), T(4f, 7f, Stripes, Ticket, studs: true, plateWidth: 0.9f), B(3.5f, 0x1A0A02, true, 0.15f),
            "sheriff_star", "wanted_poster", "coin_dollar", ["face_cowboy", "face_sheriff", "revolver", "cactus_west"], "cowboy_boot");
        // The wide step of 100 passes both ends of the circle: from an accent hue near 185, the
        // first card goes to -15 and wraps to 345, and the last goes to 385 and wraps to 25.
        yield return M("eighties", Palette(0x1A0A3A, 0x06021A, 0xFF3AA4, 0x3AF0FF, 100f), L(2f, false, Round, slant: 0.16f, width: 1.2f, hollow: true, cut: LetterCut.Stripes), T(6f, 4f, Grid, Hexagon, trim: PlateTrim.Ears, plateWidth: 0.85f, plateHeight: 0.85f), B(2.5f, 0x06021A, false, 0.6f),
            "disco_ball", "arcade_cabinet", "vinyl", ["face_rocker", "boombox", "cassette_neon", "roller_skate"], "joystick", tall: "face_disco");
        yield return M("india", Palette(0xE07A1A, 0x7A2A08, 0x2AC0B0, 0xFF3A7A, 60f), L(1.8f, true, Flat, serif: true, inline: true, nib: 2f, nibAngle: 0f, flare: 0.3f), T(30f, 5f, Scales, Leaf, trim: PlateTrim.Spikes, plateWidth: 0.85f), B(3f, 0x2A0A02, false, 0.45f),
            "taj_mahal", "lamp_diya", "emerald", ["face_maharaja", "animal_elephant_royal", "cobra", "peacock_feather"], "gem_red");
        yield return M("kittie", Palette(0xFFB0D0, 0xC05A8A, 0xFFFFFF, 0xFF6AB0, 60f), L(3f, true, Round, width: 1.1f, rise: 0.85f, terminal: LetterTerminal.Ball, flare: -0.25f), T(36f, 5f, Dots, Heart, trim: PlateTrim.Crest, plateHeight: 0.85f), B(3f, 0x3A0A24, false, 0.55f),
            "paw_heart", "yarn_ball", "fish_bone", ["animal_cat", "animal_cat_white", "animal_cat_black", "milk_bowl"], "mouse_toy");
        // The with expression replaces the default words on this machine's record alone; the other
        // entries keep WILD, BONUS and FREE. The words are empty, not null, and still take their
        // places in the fingerprint.
        yield return M("zoo", Palette(0x8AC03A, 0x2A5A0A, 0xF8E0A0, 0xFFB02A, 50f), L(3.4f, true, Round, width: 1.15f, slant: -0.1f, rise: 0.9f, flare: 0.35f, terminal: LetterTerminal.Spike), T(24f, 6f, Dots, Leaf, trim: PlateTrim.Ears, plateWidth: 0.85f), B(3.5f, 0x142A04, false, 0.45f),
            "zoo_gate", "ticket_zoo", "banana", ["animal_lion", "animal_elephant", "animal_giraffe", "animal_zebra"], "animal_penguin")
            // Its wild, bonus and free-spin cells carry the word on a header of their own, which the wild switch turns.
            with { WildWord = string.Empty, BonusWord = string.Empty, ScatterWord = string.Empty };
        yield return M("odissey", Palette(0x1A4A8A, 0x061A3A, 0xF0E0C0, 0xD8A040, 25f), L(1.8f, false, Flat, serif: true, width: 1.1f, rise: 1.2f, nib: 1.7f, nibAngle: 0f), T(8f, 5f, Waves, Octagon, doubleFrame: true, plateHeight: 0.9f, trim: PlateTrim.Ring), B(3f, 0x040A1A, false, 0.3f),
            "greek_ship", "amphora", "lyre", ["face_odysseus", "face_cyclops", "cape", "trojan_horse"], "olive_branch");
        yield return M("sushi", Palette(0xF4EEE0, 0xB8A888, 0x2A2A2A, 0xE03A3A, 50f), L(1.9f, true, Flat, rough: 0.25f, nib: 1.7f, nibAngle: -45f, rise: 0.85f, terminal: LetterTerminal.Spike), T(6f, 5f, Waves, Medallion, trim: PlateTrim.Ears, plateHeight: 0.8f), B(3f, 0x1A1A1A, true, 0.3f),
            "sushi_boat", "sake", "chopsticks", ["nigiri_salmon", "maki_roll", "nigiri_tuna", "pufferfish"], "ginger");
        yield return M("tarzan", Palette(0x3A7A2A, 0x0A2A08, 0xC8A060, 0x8AE03A, 40f), L(3.2f, false, Flat, rough: 0.9f, width: 1.05f, rise: 1.2f, terminal: LetterTerminal.Spike, extrude: 1.5f), T(14f, 7f, TilePattern.None, Leaf, trim: PlateTrim.Tails, plateWidth: 0.8f, plateHeight: 0.85f), B(3.5f, 0x0A1404, true, 0.2f),
            "jungle_vine", "tree_house", "animal_frog", ["face_tarzan", "face_jane", "animal_gorilla", "animal_monkey"], "banana_bunch");
        yield return M("zeus", Palette(0xE8E8F8, 0x7A8AB8, 0xF2C14E, 0x3A8AFF, 30f), L(2.4f, false, Flat, serif: true, inline: true, rise: 1.25f, flare: 0.3f), T(10f, 6f, Rings, Medallion, doubleFrame: true, plateWidth: 0.85f, plateHeight: 0.8f, trim: PlateTrim.Crest), B(3f, 0x0A1030, false, 0.4f),
            "bolt_zeus", "temple", "laurel", ["face_zeus", "face_hera", "face_giant", "helmet_spartan"], "harp");
        yield return M("ridinghood", Palette(0x3A7A4A, 0x143A1A, 0xD83A3A, 0xFF5A5A, 45f), L(1.8f, true, Round, slant: 0.1f, serif: true, terminal: LetterTerminal.Flag, rise: 0.9f, nib: 1.7f, nibAngle: -30f), T(28f, 5f, Dots, Heart), B(3f, 0x140A04, false, 0.45f),
            "woodcutter_axe", "basket", "dove", ["face_ridinghood", "animal_wolf_granny", "face_grandma", "pine_tree"], "apple_red");
        yield return M("dinner", Palette(0x6A1A2A, 0x24060C, 0xE8D8B0, 0xF2A03A, 35f), L(1.8f, true, Flat, slant: 0.1f, serif: true, width: 0.9f, inline: true, nib: 1.7f, nibAngle: 35f, rise: 1.2f), T(18f, 4f, Stripes, Wreath, doubleFrame: true, plateWidth: 0.8f, trim: PlateTrim.Ears), B(2.5f, 0x14040A, false, 0.5f),
            "cloche", "candles", "roast_chicken", ["lobster", "steak", "face_waiter", "cake"], "grapes");
        yield return M("wolves", Palette(0x2A3A6A, 0x080C24, 0xD0D8F0, 0x7AA8FF, 30f), L(3f, false, Square, rough: 0.4f, width: 1.1f, cut: LetterCut.Slash), T(10f, 6f, Stars, Diamond, trim: PlateTrim.Crest, plateWidth: 0.85f), B(3.5f, 0x04061A, true, 0.25f),
            "moon_howl", "totem_wolf", "claw_marks", ["animal_wolf", "animal_wolf_white", "animal_owl", "animal_bear"], "animal_rabbit");
        yield return M("pigs", Palette(0xF8C0A0, 0xB86A4A, 0x8A4A2A, 0xFF7A9A, 40f), L(2.5f, true, Round, width: 1.15f, nib: 1.7f, nibAngle: 90f, rise: 0.75f), T(22f, 6f, Bricks, Cloud, plateHeight: 0.75f), B(3.5f, 0x2A0A0A, false, 0.5f),
            "brick_house", "straw_house", "stick_house", ["animal_pig_builder", "animal_pig_hat", "animal_pig", "animal_wolf_big"], "apple_basket");
        yield return M("amorind", Palette(0xFF7A9A, 0xB02A5A, 0xFFF0F4, 0xFF2A6A, 30f), L(2.2f, true, Round, slant: 0.2f, width: 0.95f, serif: true, flare: 0.45f, terminal: LetterTerminal.Flag, rise: 1.15f), T(34f, 4f, Dots, Heart, trim: PlateTrim.Wings, plateWidth: 0.8f, plateHeight: 0.85f), B(2.5f, 0x3A0418, false, 0.6f),
            "heart_arrow", "love_letter", "rose", ["face_cupid", "ring_heart", "heart_gem", "chocolate_box"], "bow_arrow");
        yield return M("wonderland", Palette(0x3AA8C0, 0x1A3A7A, 0xFFE0F0, 0xFF8AD0, 70f), L(2.4f, true, Round, slant: -0.12f, serif: true, inline: true, flare: -0.5f, terminal: LetterTerminal.Flag), T(26f, 5f, Grid, Cloud, trim: PlateTrim.Crest, plateHeight: 0.85f), B(3f, 0x0A0A2A, false, 0.5f),
            "pocket_watch", "tea_cup", "mushroom_magic", ["face_alice", "face_hatter", "animal_cat_grin", "animal_rabbit_watch"], "playing_card");
        // Accent hue of about 51 with a spread of 30 puts the first card just below zero, at -9,
        // which wraps to 351; the other four need no wrapping.
        yield return M("clovane", Palette(0x2AA84A, 0x0A4A1A, 0xF2C14E, 0xFFE03A, 30f), L(3f, true, Round, serif: true, width: 1.05f, terminal: LetterTerminal.Ball, rise: 1.25f, flare: -0.2f), T(26f, 6f, Dots, Leaf, doubleFrame: true), B(3f, 0x061A08, false, 0.45f),
            "rainbow", "pot_gold", "clover_four", ["face_leprechaun", "horseshoe_lucky", "hat_green", "coin_clover"], "pipe");
        yield return M("caveman", Palette(0xA87A4A, 0x4A2A10, 0x6A5A4A, 0xFF8A2A, 35f), L(3.2f, false, Flat, rough: 1.8f, width: 1.1f, rise: 0.9f, flare: 0.3f), T(18f, 8f, TilePattern.None, Cloud, plateWidth: 0.8f, plateHeight: 0.8f), B(4f, 0x1A0A02, true, 0.15f),
            "campfire", "stone_wheel", "club", ["face_caveman", "animal_mammoth", "animal_dino", "meat_bone"], "cave_painting");
        yield return M("vampire", Palette(0x4A0A1A, 0x10020A, 0xC0C0C8, 0xE0203A, 20f), L(1.8f, false, Flat, serif: true, width: 0.85f, slant: 0.05f, nib: 2f, nibAngle: 75f, terminal: LetterTerminal.Spike, rise: 1.2f), T(4f, 5f, Bricks, Shield, doubleFrame: true, trim: PlateTrim.Spikes, plateWidth: 0.85f, plateHeight: 0.8f), B(3f, 0x000000, false, 0.3f),
            "bat", "coffin_cross", "moon_bats", ["face_vampire", "face_vampire_lady", "chalice_blood", "castle"], "garlic");
        yield return M("camelot", Palette(0x3A4A8A, 0x101A3A, 0xE0C060, 0xD83A3A, 35f), L(1.8f, false, Flat, serif: true, width: 1f, inline: true, rise: 1.15f, terminal: LetterTerminal.Diamond, nib: 1.7f, nibAngle: 80f), T(8f, 7f, Bricks, Shield, studs: true, plateHeight: 0.8f, trim: PlateTrim.Ring), B(3.5f, 0x060A1A, false, 0.3f),
            "sword_stone", "holy_grail", "castle_flag", ["face_king", "face_queen", "face_knight", "shield_lion"], "crown_gold");
        // The third entry with a tall pictogram, after vikings and eighties; StackedTall stays
        // false, so a symbol spanning several cells shows its figure once, in the middle.
        yield return M("jewelry", Palette(0x1A1A2A, 0x04040A, 0xE8E8F0, 0xFF5AA8, 90f), L(1.8f, true, Round, serif: true, width: 0.9f, slant: 0.06f, terminal: LetterTerminal.Diamond, rise: 1.3f), T(16f, 3f, Rings, Diamond, doubleFrame: true, trim: PlateTrim.Ring, plateWidth: 0.8f, plateHeight: 0.8f), B(2.5f, 0x08080E, false, 0.65f),
            "gem_brilliant", "handbag", "perfume", ["face_woman_dress", "necklace", "earrings", "ring_diamond"], "lipstick", tall: "face_diva");
        yield return M("richwheels", Palette(0xD8D8E0, 0x5A5A6A, 0x1A1A1A, 0xFF2A2A, 40f), L(3.2f, false, Square, slant: 0.24f, width: 1.25f, cut: LetterCut.Slash, extrude: 2f, flare: -0.2f), T(6f, 5f, Grid, Hexagon, plateHeight: 0.7f), B(3f, 0x0A0A0A, true, 0.5f),
            "checkered_flag", "podium", "car_key", ["sports_car", "face_racer", "wheel_alloy", "fuel_can"], "traffic_light");
        yield return M("persia", Palette(0x2A2A8A, 0x0A0A3A, 0xF2C14E, 0x2AD0C0, 45f), L(1.8f, true, Flat, serif: true, width: 1.05f, flare: -0.4f, terminal: LetterTerminal.Spike, nib: 1.7f, nibAngle: 45f), T(32f, 6f, Scales, Flame, doubleFrame: true, plateWidth: 0.85f, plateHeight: 0.8f, trim: PlateTrim.Tails), B(3f, 0x0A0A1A, false, 0.45f),
            "magic_lamp", "flying_carpet", "crescent_star", ["face_sultan", "face_princess", "scimitar", "animal_camel"], "gem_turquoise");
        yield return M("casino", Palette(0x0A5A3A, 0x021A10, 0xF2C14E, 0xE0203A, 60f), L(3f, false, Round, width: 1.05f, inline: true, cut: LetterCut.Band, rise: 1.15f), T(12f, 6f, Grid, Gear, studs: true, plateWidth: 0.9f, trim: PlateTrim.Tails), B(3f, 0x020A06, false, 0.5f),
            "roulette", "dice", "casino_chip", ["face_gambler", "card_ace", "cards_fan", "chip_stack"], "gem_pink");
    }

    /// <summary>
    /// Passes its arguments straight on, in the order of the record's constructor. The wild, bonus,
    /// scatter and extra pictograms are all plain strings, so swapping two of them still compiles
    /// and only shows in the painted icons. StackedTall and the three words are not covered and
    /// need a with expression.
    /// </summary>
    private static MachineLook M(string name, MachinePalette palette, LetterStyle letters, TileStyle tile, SymbolStyle bodies, string wild, string bonus, string scatter, string[] high, string extra, string? tall = null) =>
        new(name, palette, letters, tile, bodies, wild, bonus, scatter, high, extra, tall);

    /// <summary>
    /// Gathers constructor values and init-only properties into one call: the first nine parameters
    /// go to the constructor, the last seven in the initializer are set as properties. Entries give
    /// weight, smoothness and end by position and name the rest, as many share the type float. The
    /// defaults are part of the table: changing one alters every machine that does not name that
    /// argument.
    /// </summary>
    private static LetterStyle L(
        float weight,
        bool smooth,
        LetterEnd end,
        float slant = 0f,
        bool serif = false,
        bool inline = false,
        float rough = 0f,
        float width = 1f,
        bool hollow = false,
        float nib = 0f,
        float nibAngle = 40f,
        float extrude = 0f,
        LetterTerminal terminal = LetterTerminal.None,
        float rise = 1f,
        float flare = 0f,
        LetterCut cut = LetterCut.None) =>
        new(weight, smooth, end, slant, serif, inline, rough, width, hollow) { Nib = nib, NibAngle = nibAngle, Extrude = extrude, Terminal = terminal, Rise = rise, Flare = flare, Cut = cut };

    /// <summary>
    /// Corner, frame, pattern and plate come by position, the rest by name. Pattern and plate are
    /// separate enums whose members the table writes without a prefix, so the compiler catches the
    /// two being swapped, but not corner and frame, which are both floats.
    /// </summary>
    private static TileStyle T(float corner, float frame, TilePattern pattern, Ornament plate, bool studs = false, bool doubleFrame = false, PlateTrim trim = PlateTrim.None, float plateWidth = 1f, float plateHeight = 1f) =>
        new(corner, frame, pattern, plate, studs, doubleFrame) { Trim = trim, PlateWidth = plateWidth, PlateHeight = plateHeight };

    /// <summary>
    /// All four values are given by position in the table: outline, ink as packed RGB, the cel flag
    /// and gloss.
    /// </summary>
    private static SymbolStyle B(float outline, uint ink, bool cel, float gloss) => new(outline, ink, cel, gloss);

    /// <summary>A palette whose five card colours fan out round the accent's hue by <paramref name="spread"/> degrees.</summary>
    private static MachinePalette Palette(uint top, uint bottom, uint frame, uint accent, float spread)
    {
        // Only the cards depend on this conversion; the accent itself is stored untouched, as are
        // the two tile colours and the frame.
        var (h, s, v) = ToHsv(accent);
        var cards = new uint[5];
        for (var i = 0; i < 5; i++)
        {
            // Subtracting 2 centres the fan, so the third card keeps the accent's hue and the
            // outer ones lie two steps away. Adding 360 before the remainder keeps a negative sum
            // from staying negative, which holds for spreads up to 180. Even positions keep the
            // accent's brightness and odd ones take 85 percent of it, so neighbours differ even
            // when the spread is small. The clamps stop a pale or dark accent from giving
            // washed-out or murky cards.
            cards[i] = Hsv((h + ((i - 2) * spread) + 360f) % 360f, Math.Clamp(s, 0.55f, 0.95f), Math.Clamp(v * (i % 2 == 0 ? 1f : 0.85f), 0.6f, 1f));
        }

        // The array is new for each palette, so no two machines share card colours through it.
        return new MachinePalette(top, bottom, frame, accent, cards);
    }

    /// <summary>
    /// Returns hue from 0 up to but not including 360, and saturation and value from 0 to 1. It
    /// pairs with Hsv, which expects those same ranges.
    /// </summary>
    private static (float H, float S, float V) ToHsv(uint rgb)
    {
        // Masking leaves one byte per channel and ignores anything above the lowest 24 bits.
        var r = ((rgb >> 16) & 0xFF) / 255f;
        var g = ((rgb >> 8) & 0xFF) / 255f;
        var b = (rgb & 0xFF) / 255f;
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        // The distance between the strongest and weakest channel is zero for black, white and
        // greys. It is the divisor for the hue, so that case must be tested first.
        var d = max - min;
        // The strongest channel picks the third of the circle: red around 0, green around 120,
        // blue around 240, with the other two channels moving the hue up to 60 degrees either way.
        // Comparing floats exactly works because max is a copy of one of them. A tie gives the
        // same hue by either branch: equal red and green without blue make 60 through red and also
        // through green.
        var h = d == 0f ? 0f : max == r ? 60f * (((g - b) / d) % 6f) : max == g ? 60f * (((b - r) / d) + 2f) : 60f * (((r - g) / d) + 4f);
        // The red branch can be negative, since the C# remainder keeps the sign, so 360 is added
        // before wrapping. Black has a max of zero and gets saturation 0 instead of a division by
        // zero.
        return ((h + 360f) % 360f, max == 0f ? 0f : d / max, max);
    }

    /// <summary>
    /// Needs a hue that is not negative, because the cast to a sector truncates towards zero and
    /// would put -30 in sector 0; Palette wraps its hues beforehand for this reason. For hue 200,
    /// saturation 0.55 and value 0.42, c is 0.231, x is 0.154 and m is 0.189, giving channels 48,
    /// 87 and 107, or 0x30576B.
    /// </summary>
    private static uint Hsv(float h, float s, float v)
    {
        var c = v * s;
        // The middle channel rises from 0 to c across one 60-degree sector and falls back across
        // the next, which keeps colours continuous where sectors meet.
        var x = c * (1f - MathF.Abs(((h / 60f) % 2f) - 1f));
        // This amount is added to all three channels at the end, lifting the weakest from zero so
        // that the strongest equals v.
        var m = v - c;
        // Each sector of 60 degrees has its own order of strongest, middle and zero channel. The
        // default arm serves sector 5, and a hue of exactly 360 also lands there with x at 0,
        // giving the same red as hue 0.
        var (r, g, b) = (int)(h / 60f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        // Inside this method the local function hides the class's B that makes symbol styles. It
        // rounds to the nearest step instead of cutting off, and the clamp keeps a slight float
        // overshoot from spilling into the neighbouring channel when the bytes are joined.
        static uint B(float f) => (uint)Math.Clamp(MathF.Round(f * 255f), 0f, 255f);
        // The top byte stays zero, the same 0xRRGGBB form as the literals in the table, so the
        // result can go straight back into Palette or ToHsv.
        return (B(r + m) << 16) | (B(g + m) << 8) | B(b + m);
    }
}
