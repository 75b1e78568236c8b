using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Popups;

/// <summary>A popup of the sequence, and the screens whose hiding ends its turn (itself, when none is given).</summary>
public sealed record UiOrder(UIType openUIType, params UIType[] closeEvents);

/// <summary>Walks a list of popups, opening each that wants to be opened once the one before it is closed.</summary>
public sealed class UiOpenOrder(params UiOrder[] uiOrders)
    : Component,
        PopupActivatorFlowController.IPopupActivator,
        ISettles
{
    private const float FirstDelay = 0.5f;
    private const float GapSeconds = 0.25f;

    private List<UIController> awaited = [];
    private int count;
    private bool hasOpenedAny;
    private bool isWalking;

    /// <summary>Play was pressed before a popup's turn: the walk goes on at the next coming home, even on this day.</summary>
    private bool wasCutShort;

    private DateTime lastCloseTime;

    private int pendingSteps;

    public int Order => 0;

    /// <summary>A popup of the walk is about to open.</summary>
    public bool IsSettled => pendingSteps == 0;

    /// <summary>
    /// Every condition is looked at each time, the listed screens included, since a screen may note that it was
    /// asked. A walk under way still answers yes, so that the offers keep standing back for it.
    /// </summary>
    public bool CanOpen()
    {
        bool online = Outside.Network.IsOnline;
        bool played = Saves.Core.Data.PlayNum > 0;
        bool anyWaiting = uiOrders.Any(entry => Ui.Get(entry.openUIType).CanOpen());
        bool notClosedToday = lastCloseTime.Date != Clock.UtcNow.Date;
        return online && played && anyWaiting && (notClosedToday || wasCutShort);
    }

    /// <summary>A walk under way is not started a second time.</summary>
    public void Open()
    {
        if (isWalking || Saves.Core.Data.PlayNum <= 0)
            return;
        (isWalking, wasCutShort) = (true, false);
        Soon(FirstDelay, NextUi);
    }

    protected override void OnStarted() => PopupActivatorFlowController.Instance.Register(this);

    /// <summary>Without a network the walk pauses, and goes on from the same entry at the next opening.</summary>
    private void NextUi()
    {
        isWalking = Outside.Network.IsOnline && count < uiOrders.Length;
        if (!isWalking)
        {
            count %= uiOrders.Length;
            return;
        }
        UiOrder entry = uiOrders[count++];
        if (!Ui.Get(entry.openUIType).CanOpen())
            NextUi();
        else if (hasOpenedAny)
            Soon(GapSeconds, () => ShowUi(entry));
        else
            ShowUi(entry);
    }

    private void Soon(float seconds, Action step)
    {
        pendingSteps++;
        After(seconds, () =>
        {
            pendingSteps--;
            step();
        });
    }

    /// <summary>
    /// The player may have pressed Play in the gap before a popup: it would stand over the board that loads under it,
    /// so the walk pauses and goes on from the same entry when the player next comes home. A popup still up, such as a
    /// chest that a greeting dropped as it closed, has its turn first: the next greeting opens a gap after it has gone.
    /// A greeting that the player has opened by its own button in the gap is this turn, and is not opened again.
    /// </summary>
    private void ShowUi(UiOrder entry)
    {
        if (GameModeManager.Existing?.IsSwitching == true)
        {
            (isWalking, wasCutShort, count) = (false, true, count - 1);
            return;
        }
        UIController greeting = Ui.Get(entry.openUIType);
        if (!greeting.Status)
        {
            if (Ui.All.Where(screen => screen.Status && screen.Layer == ScreenLayer.Popup).ToList() is [_, ..] up)
            {
                AfterAnyHides(up, () => Soon(GapSeconds, () => ShowUi(entry)));
                return;
            }
            greeting.Show();
        }
        hasOpenedAny = true;
        awaited = [.. entry.closeEvents.DefaultIfEmpty(entry.openUIType).Select(Ui.Get)];
        awaited.ForEach(screen => screen.OnHide += OnClosed);
    }

    /// <summary>Looks again when one of them goes, since the others may go with it or another may come.</summary>
    private static void AfterAnyHides(List<UIController> screens, Action then)
    {
        screens.ForEach(screen => screen.OnHide += Hidden);

        void Hidden()
        {
            screens.ForEach(screen => screen.OnHide -= Hidden);
            then();
        }
    }

    private void OnClosed()
    {
        awaited.ForEach(screen => screen.OnHide -= OnClosed);
        lastCloseTime = Clock.UtcNow;
        NextUi();
    }
}
