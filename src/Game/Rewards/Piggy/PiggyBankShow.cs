using Tovik.Game.App.Notifications;
using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// The bank's button, on the main page and in the game's header: the pig, how full it is, and each gain floating up.
/// It hides itself until the bank unlocks.
/// </summary>
public sealed class PiggyBankShow : GameButton
{
    private const float GainRise = 20;

    private readonly float size;
    private readonly ProgressBar fill;
    private readonly Label currentCounter;
    private readonly Label fullText;
    private readonly Sunburst glowEffect;
    private readonly Widget coinGainedContainer = new Widget().Pinned(Anchors.Top, 0, -10);

    /// <param name="size">The pig's side.</param>
    /// <param name="onRailTile">
    /// In the game's header the pig stands on its neighbours' tile, with the count in the bar across its foot: a thin
    /// bar under a larger count reads there as a coin against the figures.
    /// </param>
    public PiggyBankShow(float size, bool onRailTile = false)
        : base(OpenPopup)
    {
        this.size = size;
        Name = "Piggy Bank";
        Width = Height = size;
        glowEffect = new Sunburst(size * 1.6f, Color.Rgb(0xffe14a).WithAlpha(0.6f));
        var pig = new Image(PiggyArt.Whole, size);
        Face.Add(glowEffect);
        if (onRailTile)
        {
            fill = RailTile.Bar(Tone.Gold);
            currentCounter = fill.Label;
            fullText = fill.Add(new Caption("FULL", fill.Label.Style.Size).Pinned(Anchors.Centre));
            RailTile.Seat(this, pig, fill);
            Face.With(pig, fill);
        }
        else
        {
            fill = new ProgressBar(size * 0.9f, size * 0.22f, Tone.Gold);
            fill.Label.Active = false;
            currentCounter = new Caption("", 34);
            fullText = new Caption("FULL", 34);
            Face.With(
                pig,
                fill.Pinned(Anchors.Bottom, 0, size * 0.08f),
                fullText.Pinned(Anchors.Bottom, 0, size * 0.06f),
                currentCounter.Pinned(Anchors.Bottom, 0, size * 0.06f)
            );
        }
        fill.Interactable = false;
        Add(coinGainedContainer);
        Add(new NotificationDotController(PiggyBankManager.piggyNotificationSO));
    }

    private static PiggyBankData Bank => Saves.PiggyBank;

    /// <summary>True once the player has the experience and the bank is still locked.</summary>
    public static bool CanUnlock(int Exp) => Exp >= Bank.Data.neededExperience && !Bank.Data.isActive;

    public void SetFill()
    {
        fill.MaxValue = 1;
        fill.Value = Math.Clamp(Bank.Data.currentCount / (float)Bank.CurrentLevel.maxCoinAmount, 0, 1);
    }

    /// <summary>The full look when the bank is full, else the counter.</summary>
    public void CheckState()
    {
        bool full = Bank.CheckIsFull();
        glowEffect.Active = fullText.Active = full;
        Shines = full;
        currentCounter.Active = !full;
        currentCounter.Text = $"{Bank.Data.currentCount}";
        SetFill();
    }

    /// <summary>
    /// A coin has landed. Each bump starts from rest: one begun from the size that an earlier bump left would end
    /// there, and over a game's combos the pig would grow across the header.
    /// </summary>
    public void Bump() => Face.Bump(0.1f, 0.3f, vibrato: 10);

    protected override void OnCreated()
    {
        Bank.piggyCoinAdded += OnCoinAdded;
        Bank.piggyUpdated += CheckState;
        Active = PiggyBankManager.AddPiggyBankButton(this);
        CheckState();
    }

    protected override void OnDestroyed()
    {
        Bank.piggyCoinAdded -= OnCoinAdded;
        Bank.piggyUpdated -= CheckState;
    }

    private static void OpenPopup()
    {
        Ui.Show(UIType.PiggyBank);
        PiggyBankManager.Opened();
    }

    /// <summary>Shows what was asked for, even when the cap kept less.</summary>
    private void OnCoinAdded(int amount)
    {
        if (!IsActiveInWorld)
            return;
        Caption gain = coinGainedContainer.Add(new Caption($"+{amount}", size * 0.3f));
        gain.LocalMoveYTo(-GainRise, 0.5f);
        gain.FadeTo(0, 0.3f).Delayed(0.4f).Then(() => gain.Destroy(0.1f));
    }
}
