using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Levels;

/// <summary>One level of a level mode. Play changes a few fields in memory, so each world builds its own.</summary>
public sealed class LevelSO
{
    /// <summary>The author's note.</summary>
    public string about = "";
    public JourneyModeType levelType;
    public BoardManager.BoardSize boardSize;
    public Data.LevelSystem.TutorialSO? JourneyTutorialSO;
    public List<InitialCake> InitialCakes = [];
    public List<InitialBoardItem> initialBoardItems = [];

    /// <summary>The cells of the serving trays.</summary>
    public List<CellAddress> troyCells = [];
    public List<LevelTarget> levelTargets = [];

    /// <summary>Where in the catalogue the dealt kinds begin.</summary>
    public int startCakeIndex;

    /// <summary>The first tray as piece texts; empty for a random one.</summary>
    public string shapeStartString = "";
    public float journeyProgressStart;
    public float journeyProgressIncreaseSpeed = 0.1f;
    public float doubleDishStartProgress = 0.3f;
    public bool isExtraHard;

    /// <summary>Out of 10: a dealt plate hides one of its kinds.</summary>
    public float ghostChance;

    /// <summary>The weight of diagonal two-plate pieces, up to 250.</summary>
    public int crossChance;
    public int totalMoveCount = 50;

    /// <summary>The moves that must be left for each number of stars.</summary>
    public int threeStarNotch = 40;
    public int twoStarNotch = 30;
    public int oneStarNotch;

    /// <summary>Above 0 on summer levels that pay a spin of the prize machine.</summary>
    public int gachaChance;

    /// <summary>On shaped boards, the most kinds on one plate at the start.</summary>
    public int initialCake;
    public int maxCake;
    public int stepRequired;
    public bool TutorialShowed;
    public List<RwBoooster> RewardBoossters = [];

    public IEnumerable<InitialBoardItem> ItemsOf(ItemType type) =>
        initialBoardItems.Where(item => item.ItemSO.ItemEnumType == type);

    public int StarsFor(int remainingMoves) =>
        remainingMoves switch
        {
            _ when remainingMoves >= threeStarNotch => 3,
            _ when remainingMoves >= twoStarNotch => 2,
            _ when remainingMoves >= oneStarNotch => 1,
            _ => 0,
        };

    public sealed record RwBoooster(ItemSO booster, int Count);

    public sealed class LevelTarget
    {
        public required ItemSO Item;
        public int Value;

        /// <summary>Out of 10: a dealt plate that picked this goal carries its gem.</summary>
        public int Frequency;
        public int CurrentValue;
    }

    public sealed class InitialCake
    {
        public CellAddress Cell;
        public List<CakeOption> CakeOptions = [];

        public sealed class CakeOption
        {
            public required CakeScriptableObject cakeScriptableObject;
            public int PieCount;
        }
    }

    public sealed class InitialBoardItem
    {
        public required ItemSO ItemSO;
        public ItemUpgradeRuleSO? ItemUpgradeRuleSO;
        public CellAddress Cell;
        public List<int> CakeWeights = [];
        public int value;
    }
}
