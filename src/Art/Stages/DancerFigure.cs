using static SlotClient.Art.Symbols.PictoPen;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>A carnival dancer for the Samba bonus stage: a feathered headdress, arms raised, a sequined costume and a feather skirt in her colour, on a box of 160 by 290 units.</summary>
internal static class DancerFigure
{
    public const float Width = 160f;
    public const float Height = 290f;

    private const uint Skin = 0xB8773F;
    private const uint SkinDark = 0x7A4A22;
    private const uint Hair = 0x1B1B1B;
    private const uint Sequin = 0xFFE46A;

    public static void Draw(PictoPen p, uint costume)
    {
        var light = Light(costume, 0.45f);
        var dark = Dark(costume, 0.45f);

        // The headdress: a fan of feathers behind her head, tipped light, with a jewel at its foot.
        for (var i = -4; i <= 4; i++)
        {
            p.Turned(80f, 62f, i * 19f, 1f, () =>
            {
                p.Body(p.Blob(80f, 62f, 70f, 30f, 72f, 4f, 80f, -6f, 88f, 4f, 90f, 30f), i % 2 == 0 ? costume : light, dark);
                p.Line(80f, 58f, 80f, 2f, 1.6f, dark);
            });
        }

        // Arms raised, each with a feather cuff.
        p.Stroke(p.Curve(62f, 96f, 44f, 76f, 30f, 44f), 10f, Skin, 1f, inked: true);
        p.Stroke(p.Curve(98f, 96f, 116f, 76f, 130f, 44f), 10f, Skin, 1f, inked: true);
        p.Body(p.Oval(34f, 54f, 9f, 6f), light, dark, gloss: false);
        p.Body(p.Oval(126f, 54f, 9f, 6f), light, dark, gloss: false);

        // Legs and shoes.
        p.Stroke(p.Curve(70f, 200f, 66f, 240f, 62f, 276f), 12f, Skin, 1f, inked: true);
        p.Stroke(p.Curve(90f, 200f, 96f, 240f, 102f, 276f), 12f, Skin, 1f, inked: true);
        p.Body(p.Box(50f, 274f, 70f, 286f, 5f), Sequin, 0xB08A1A, gloss: false);
        p.Body(p.Box(96f, 274f, 116f, 286f, 5f), Sequin, 0xB08A1A, gloss: false);

        // Body and neck.
        p.Body(p.Box(74f, 72f, 86f, 90f, 3f), Skin, SkinDark, gloss: false);
        p.Body(p.Blob(60f, 92f, 80f, 86f, 100f, 92f, 98f, 130f, 104f, 160f, 56f, 160f, 62f, 130f), Skin, SkinDark);

        // The feather skirt, flaring, with a sequined belt.
        p.Body(p.Blob(56f, 156f, 104f, 156f, 126f, 196f, 146f, 226f, 110f, 214f, 80f, 230f, 50f, 214f, 14f, 226f, 34f, 196f), costume, dark);
        for (var x = 30f; x <= 130f; x += 20f)
        {
            p.Line(80f, 162f, x, 220f, 2f, light);
        }

        p.Body(p.Box(54f, 150f, 106f, 164f, 4f), Sequin, 0xB08A1A, gloss: false);
        for (var x = 60f; x <= 100f; x += 10f)
        {
            p.Dot(x, 157f, 2.6f, 0xFFFFFF);
        }

        // The sequined top.
        p.Body(p.Oval(70f, 106f, 11f, 9f), costume, dark);
        p.Body(p.Oval(90f, 106f, 11f, 9f), costume, dark);
        p.Dot(70f, 104f, 2.5f, Sequin);
        p.Dot(90f, 104f, 2.5f, Sequin);

        // Her face: dark hair, eyes, red lips and gold earrings.
        p.Body(p.Oval(80f, 56f, 19f, 21f), Hair, 0x000000, gloss: false);
        p.Body(p.Oval(80f, 60f, 15f, 17f), Skin, SkinDark);
        p.Body(p.Blob(64f, 54f, 70f, 40f, 90f, 40f, 96f, 54f, 86f, 48f, 74f, 48f), Hair, 0x000000, gloss: false);
        p.Eye(74f, 60f, 3.2f);
        p.Eye(86f, 60f, 3.2f);
        p.Body(p.Blob(75f, 69f, 80f, 67f, 85f, 69f, 80f, 73f), 0xD62840, 0x8A1020, gloss: false);
        p.Dot(64f, 66f, 3f, Sequin);
        p.Dot(96f, 66f, 3f, Sequin);
        p.Dot(80f, 38f, 5f, Sequin);
    }
}
