/*
 * Pairs option names with catalogue places in two fixed tables, one for normal cakes and one for
 * special ones. The two ranges do not overlap, and places 0 to 3 appear in neither.
 */
namespace Tovik.Game.Modes.Normal;

/// <summary>The cakes that the testers can unlock one by one, as the panel names them, with their catalogue places.</summary>
internal static class DebugCakes
{
    /// <summary>
    /// The place is written out because it differs from the position in the array: "Donut" is
    /// element 0 but place 4. The places run from 4 to 36 without a gap, so a row can move without
    /// changing which cake it means.
    /// </summary>
    public static readonly (string Name, int Index)[] Normal =
    [
        ("Donut", 4),
        ("FlowerCakes", 5),
        ("WaterMelon", 6),
        ("RollCakes", 7),
        ("PinkCakes", 8),
        ("BirthdayCakes", 9),
        ("CandyButtonCakes", 10),
        ("CookieCakes", 11),
        ("DonutTwo", 12),
        ("OrangeCakes", 13),
        ("PanCakes", 14),
        ("RainbowCake", 15),
        ("NoirCake", 16),
        ("Birtday2Cake", 17),
        ("FlanCake", 18),
        ("RingCake", 19),
        ("CandyDonut", 20),
        ("LoveCakes", 21),
        ("CoffeCakes", 22),
        ("CloverCakes", 23),
        ("ForestCakes", 24),
        ("LemonCake", 25),
        ("SoccerCake", 26),
        ("LoveBerryCake", 27),
        ("RollinCake", 28),
        ("HexCake", 29),
        ("StarCake", 30),
        ("Macaron", 31),
        ("MoonCake", 32),
        ("CarrotCake", 33),
        ("AstralCake", 34),
        ("DodonutCake", 35),
        ("DaisyCake", 36),
    ];

    /// <summary>Place 37 has no option.</summary>
    public static readonly (string Name, int Index)[] Special =
    [
        ("Slime", 38),
        ("Marshmallow", 39),
        ("Bear", 40),
        ("SpecialMacaron", 41),
        ("ValentinesCake", 42),
        ("DoubleFlower", 43),
        ("KiwiCake", 44),
        ("DiamondCake", 45),
    ];
}
