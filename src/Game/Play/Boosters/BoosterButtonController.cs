using Tovik.Game.Ads.Credits;
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes;
using Tovik.Game.Play.Refills;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.Boosters;

/// <summary>One booster's button. It keeps the stock, and leads to the purchase popup when that is empty.</summary>
public sealed class BoosterButtonController : IconButton
{
    private const float BadgeSize = 58;
    private const float Radius = 48;
    private const float IconShare = 0.74f;

    private readonly Badge count = new Badge("0", Tone.Pink, BadgeSize).Pinned(Anchors.BottomRight, -10, -20);
    private readonly Badge emptyStock = new("+", Tone.Green, BadgeSize);
    private readonly Icon padlock = new Icon("locked", 72).Pinned(Anchors.BottomRight, -18, -30);

    /// <summary>
    /// The one bar also serves the levels, but it is the endless game that unlocks it. A level's lock names the
    /// threshold of the level's mode.
    /// </summary>
    private const GameMode UnlockingMode = GameMode.Normal;

    public BoosterButtonController(ItemSO booster)
        : base(booster.Name, booster.EnabledIcon ?? GlyphArt.Plus, Tone.Purple, null, BoosterBar.ButtonSize)
    {
        this.booster = booster;
        boosterData = Saves.Booster(booster.ItemEnumType);
        Clicked = OnTap;
        Icon.Sized(BoosterBar.ButtonSize * IconShare);
        Face.With(count, emptyStock, padlock);
        Add(ToolTip);
        CopyFromSave();
    }

    public ItemSO booster { get; }
    public BoosterData boosterData { get; }

    /// <summary>Under the button: above it the tray's pieces wait, and the tip would hide one.</summary>
    public ToolTipController ToolTip { get; } = new(below: true);

    private BoosterDatas Stock => boosterData.Data;
    private bool IsUsable => BoosterConfig.Instance.IsUsableBooster(booster.ItemEnumType, UnlockingMode);
    private int ActivatingScore => BoosterConfig.Instance.GetActivatingScore(booster, UnlockingMode);

    /// <summary>Takes up the saved state, and leaves the bar when this booster is neither offered nor owned.</summary>
    public void Reload()
    {
        CopyFromSave();
        RefreshBoosterButton();
        Active = IsUsable;
        ToolTip.Active = false;
    }

    public void RefreshBoosterButton()
    {
        bool isLocked = booster.isLock;
        Face.Art = new PanelArt(isLocked ? Tone.Muted : Tone.Purple, Radius);
        Icon.Art = isLocked ? booster.DisabledIcon : booster.EnabledIcon;
        count.Label.Text = $"{Math.Max(Stock.Count, 0)}";
        padlock.Active = isLocked;
        count.Active = !isLocked;
        emptyStock.Active = !isLocked && Stock.Count < 1;
    }

    public void UnlockButton()
    {
        booster.isLock = Stock.IsLock = false;
        Active |= IsUsable;
        Save();
    }

    /// <summary>True once. The saved lock stays until the celebration is over, so that a quit repeats it.</summary>
    public bool CanUnlock(int Score)
    {
        if (!IsUsable || Score < ActivatingScore || !booster.isLock)
            return false;
        booster.isLock = false;
        return true;
    }

    public void BoosterAdd(int value)
    {
        Ui.Get<CreditUIController>().LastCountSet();
        ChangeStock(value);
    }

    public void BoosterUsed()
    {
        Ui.Hide(UIType.BoosterModeUI);
        Outside.Analytics.Economy("spend", "booster", Product.Item(booster.Name, "booster"), null);
        ChangeStock(-1);
        Ui.Get<CreditUIController>().VisualEffectActive();
    }

    public void ResetBoosterPrice()
    {
        booster.BuyBoosterCount = Stock.BuyCount = 0;
        Save();
    }

    public void ResetOtherModeBoosterPrice()
    {
        Stock.OtherModesBuyCount = 0;
        Save();
    }

    public int GetPrice()
    {
        BoosterEconomy economy = Saves.BoosterEconomy.Data;
        int bought = ModeProfile.Current.HasOwnPriceCounters ? Stock.BuyCount : Stock.OtherModesBuyCount;
        return RisingPrice.Capped(economy.coinBasePrice, economy.coinMaxPrice, bought);
    }

    private void OnTap()
    {
        // The bar stays in sight while play is held, as it is for the celebration of an unlock.
        if (gsm.CurrentState != GameState.Playing)
            return;
        if (booster.isLock)
            ExplainLock();
        else if (Stock.Count < 1)
            Ui.Show<BuyBoosterPopUpController>().SetType(booster, boosterData, GetPrice());
        else
            BaseGameManager.Current?.ActivateBooster(booster, boosterData);
    }

    private void ExplainLock()
    {
        BoosterManager.Instance.CloseAllTooltips();
        ToolTip.CancelDelayedCalls();
        ToolTip.SetText($"unlock at {BoosterConfig.Instance.GetActivatingScore(booster, gameMode)}");
        ToolTip.ShowOnTop();
    }

    private void ChangeStock(int change)
    {
        Stock.Change(change);
        booster.Count = Stock.Count;
        LiveOpsManager.Existing?.MyProfile?.NormalMode.SetStock(booster.ItemEnumType, Stock.Count);
        Save();
        count.Bump(0.3f, 0.25f);
    }

    private void CopyFromSave()
    {
        booster.Count = Stock.Count;
        booster.BuyBoosterCount = Stock.BuyCount;
        booster.isLock = Stock.IsLock;
    }

    private void Save()
    {
        boosterData.SaveData();
        RefreshBoosterButton();
    }
}
