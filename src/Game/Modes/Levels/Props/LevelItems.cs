using Tovik.Game.Board.Extras;

namespace Tovik.Game.Modes.Levels.Props;

/// <summary>The gems and blockers that levels are made of, by the names that level files use.</summary>
public static class LevelItems
{
    /// <summary>A locker is written with its number: "locker40" opens at 40 points.</summary>
    public const string Locker = "locker";

    public static ItemSO Named(string name) =>
        name == "points"
            ? Items.Of(ItemType.Score)
            : Current.ByName.GetValueOrDefault(name) ?? throw new FormatException($"There is no item '{name}'.");

    /// <summary>The stages that a blocker goes through; none for any other item.</summary>
    public static ItemUpgradeRuleSO? RuleOf(ItemSO item) => Current.Rules.Find(rule => rule.itemSOs.Contains(item));

    public static bool IsIce(ItemSO item) => RuleOf(item)?.itemSOs[^1] == Named("ice");

    private static Table Current => World.Current.Shared<Table>();

    private sealed class Table
    {
        public Table()
        {
            foreach ((string name, Mesh mesh) in LevelProps.Gems)
                Define(name, ItemType.JourneyCollectableItem, LevelProps.PictureOf(mesh), () => new Gem(mesh));
            DefineBlocker("bubble", SoapBubbleArt.MostLayers, new SoapBubbleArt(1), Blockers.Bubble);
            DefineBlocker("ice", Blockers.MostIceLayers, Theme.Icon("ice"), Blockers.Ice);
            Define(Locker, ItemType.JourneyBoardBlockerItem, LevelProps.CratePicture, Blockers.Locker);
            DefineBlocker("box", Blockers.MostBoxLayers, LevelProps.SummerBoxPicture, Blockers.SummerBox);
        }

        public Dictionary<string, ItemSO> ByName { get; } = [];
        public List<ItemUpgradeRuleSO> Rules { get; } = [];

        /// <summary>"bubble3" pops into "bubble2", and that into "bubble", which is the one that targets count.</summary>
        private void DefineBlocker(string name, int mostLayers, Art icon, Func<int, bubble> build)
        {
            ItemSO Stage(int layers) =>
                Define(layers > 1 ? $"{name}{layers}" : name, ItemType.JourneyBoardBlockerItem, icon, () =>
                    build(layers)
                );
            Rules.Add(new ItemUpgradeRuleSO { itemSOs = [.. Enumerable.Range(1, mostLayers).Reverse().Select(Stage)] });
        }

        private ItemSO Define(string name, ItemType type, Art icon, Func<SceneObject> model) =>
            ByName[name] = new ItemSO
            {
                Name = name,
                ItemEnumType = type,
                EnabledIcon = icon,
                Booster3DModel = model,
            };
    }
}
