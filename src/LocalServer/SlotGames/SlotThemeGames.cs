using SlotClient.LocalServer.SlotGames.Alcohol;
using SlotClient.LocalServer.SlotGames.Amorind;
using SlotClient.LocalServer.SlotGames.Aztecs;
using SlotClient.LocalServer.SlotGames.Beerfest;
using SlotClient.LocalServer.SlotGames.Buffalo;
using SlotClient.LocalServer.SlotGames.Classic;
using SlotClient.LocalServer.SlotGames.Clovane;
using SlotClient.LocalServer.SlotGames.Dinner;
using SlotClient.LocalServer.SlotGames.Dogs;
using SlotClient.LocalServer.SlotGames.Egypt;
using SlotClient.LocalServer.SlotGames.Elements;
using SlotClient.LocalServer.SlotGames.Football;
using SlotClient.LocalServer.SlotGames.Heroes;
using SlotClient.LocalServer.SlotGames.India;
using SlotClient.LocalServer.SlotGames.Kitchen;
using SlotClient.LocalServer.SlotGames.Kittie;
using SlotClient.LocalServer.SlotGames.Mafia;
using SlotClient.LocalServer.SlotGames.Magic;
using SlotClient.LocalServer.SlotGames.Miami;
using SlotClient.LocalServer.SlotGames.Ninja;
using SlotClient.LocalServer.SlotGames.Odissey;
using SlotClient.LocalServer.SlotGames.Oz;
using SlotClient.LocalServer.SlotGames.Pharaoh;
using SlotClient.LocalServer.SlotGames.Pigs;
using SlotClient.LocalServer.SlotGames.Lightning;
using SlotClient.LocalServer.SlotGames.Persia;
using SlotClient.LocalServer.SlotGames.Pirates;
using SlotClient.LocalServer.SlotGames.Ridinghood;
using SlotClient.LocalServer.SlotGames.Samba;
using SlotClient.LocalServer.SlotGames.TallSymbols;
using SlotClient.LocalServer.SlotGames.Vampire;
using SlotClient.LocalServer.SlotGames.UnderWater;
using SlotClient.LocalServer.SlotGames.Zombie;
using SlotClient.LocalServer.SlotGames.West;
using SlotClient.LocalServer.SlotGames.Sushi;
using SlotClient.LocalServer.SlotGames.Hawaii;
using SlotClient.LocalServer.SlotGames.RichWheels;
using SlotClient.LocalServer.SlotGames.Xmas;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>The themed machines the server plays by default; each theme adds its answer generator here.</summary>
internal static class SlotThemeGames
{
    /// <summary>Every built-in theme's answers.</summary>
    public static IReadOnlyList<ISlotThemeGame> All { get; } =
    [
        new EgyptThemeGame(),
        new PiratesThemeGame(),
        new ElementsThemeGame(),
        new AztecsThemeGame(),
        new EightiesThemeGame(),
        new VikingsThemeGame(),
        new JewelryThemeGame(),
        new DogsThemeGame(),
        new UnderWaterThemeGame(),
        new KitchenThemeGame(),
        new IndiaThemeGame(),
        new PharaohThemeGame(),
        new OdisseyThemeGame(),
        new HeroesThemeGame(),
        new NinjaThemeGame(),
        new PigsThemeGame(),
        new MafiaThemeGame(),
        new LightningThemeGame("lightning"),
        new LightningThemeGame("china"),
        new LightningThemeGame("zeus"),
        new RidinghoodThemeGame(),
        new SambaThemeGame(),
        new OzThemeGame(),
        new MagicThemeGame(),
        new ClassicThemeGame(),
        new VampireThemeGame(),
        new KittieThemeGame(),
        new AlcoholThemeGame(),
        new ClovaneThemeGame(),
        new ZombieThemeGame(),
        new MiamiThemeGame(),
        new BeerfestThemeGame(),
        new FootballThemeGame(),
        new WestThemeGame(),
        new AmorindThemeGame(),
        new PersiaThemeGame(),
        new Wonderland.WonderlandThemeGame(),
        new SushiThemeGame(),
        new DinnerThemeGame(),
        new Bowling.BowlingThemeGame(),
        new HawaiiThemeGame(),
        new RichWheelsThemeGame(),
        new Space.SpaceThemeGame(),
        new BuffaloThemeGame(),
        new XmasThemeGame(),
        new Tarzan.TarzanThemeGame(),
        new Caveman.CavemanThemeGame(),
        new Casino.CasinoThemeGame(),
        new Zoo.ZooThemeGame(),
        new Camelot.CamelotThemeGame(),
        new Wolves.WolvesThemeGame(),
    ];
}
