using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration.Scenery;

/// <summary>Whole areas built again from bare: after an area's cake, from the areas list, and by the testers' key.</summary>
public sealed partial class DecorationScenery
{
    /// <summary>The whole area rests on its last step a moment before the menus come back.</summary>
    private const float ReplayRestSeconds = 1.4f;

    private AdventureDefinition? replayed;

    /// <summary>An area viewed from the list is being built again; the home page leaves its garden alone.</summary>
    public bool debugView { get; private set; }

    /// <summary>Every area is decorated: the last plays through once more, and the page then checks its tabs.</summary>
    public void PlayAllAnimations(AdventureDefinition area)
    {
        Menus?.CleanScreenAnimOn();
        MetaSkipButton.Existing?.Button.Active = true;
        StartReplay(area, () => SkipHidden(() => SlideBack(AdvntureAnimFinish)));
    }

    /// <summary>A finished area's steps again, one after another, until the player skips; the menus then slide back.</summary>
    public void PlayAllAnimWithType(AdventureDefinition area)
    {
        Menus?.CleanScreenAnimOn();
        MetaSkipButton.Existing?.Button.Active = true;
        StartReplay(area, () => SkipHidden(() => SlideBack()));
    }

    /// <summary>An area of the list builds itself from bare, without a skip, and the area under way comes back.</summary>
    public void PlayAllAnimWithIndex(int index)
    {
        debugView = true;
        Menus?.ToggleMainUi(false);
        StartReplay(Decoration.adventureSOs[index], AnimFinished);
    }

    /// <summary>
    /// The skip: the garden stands finished at once, the menus slide back, and nothing that the replay would have
    /// done at its end is done.
    /// </summary>
    public void StopAnimation()
    {
        StopRoutines();
        MetaSkipButton.Existing?.Button.Active = false;
        if (replayed is { } area)
            EnviromentActiveWihtSO(area);
        replayed = null;
        SlideBack();
        CakeDecorationSystem.Holder.Data.animateTaskUI = false;
        CakeDecorationSystem.Holder.SaveData();
    }

    /// <summary>
    /// The end of the testers' replay of a garden: the start of the area under way, or the map's checks of the
    /// last area or of its fail times.
    /// </summary>
    public static void GardenReplayEnded(bool showStartUI)
    {
        if (showStartUI)
            Ui.Show<Map.CakeDecorationStartUIController>().SetUI(Decoration.GetActiveAdventure());
        else
            AdvntureAnimFinish();
    }

    private static void AdvntureAnimFinish()
    {
        if (Decoration.adventureSOs is [.., { Data: { giveReward: true, adventureStatus: AdventureStatus.Completed } }])
            Map.CakeDecorationMapController.Existing?.CheckLastAdventure();
        else
            Map.CakeDecorationMapController.Existing?.DelayCheckFailTimes();
    }

    private void StartReplay(AdventureDefinition area, Action then)
    {
        StopRoutines();
        replayed = area;
        IsPlaying = true;
        camera.Active = true;
        StartRoutine(Replay(Show(area), then));
    }

    private IEnumerator<Wait> Replay(AdventureEnviroment garden, Action then)
    {
        garden.SetCompletedStates(0);
        foreach (StepGroup group in garden.animationControllers)
        {
            group.Animate(StepGroup.ReplayPace);
            yield return Wait.Seconds(group.ReplaySeconds);
        }
        yield return Wait.Seconds(ReplayRestSeconds);
        replayed = null;
        then();
    }

    private static void SkipHidden(Action then)
    {
        MetaSkipButton.Existing?.Button.Active = false;
        then();
    }

    private void AnimFinished()
    {
        StillAgain();
        debugView = false;
        EnviromentActive();
        Menus?.ToggleMainUi(true);
    }
}
