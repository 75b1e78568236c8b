namespace Tovik.Game.Meta.Experience;

/// <summary>Announces a new level, then hands over to its chest.</summary>
public sealed class LevelUPV2Controller : PopupScreen
{
    private const float ShownSeconds = 2;

    private readonly LevelStar star = new(560);

    public LevelUPV2Controller()
        : base(UIType.LevelUPTwo) =>
        Content.Add(new Column(new Showcase(star, 680), new TitleRibbon("Level Up!")) { Spacing = -40 });

    /// <summary>It leaves by itself.</summary>
    public override bool IsSettled => false;

    public override void InitUI() => ExperienceSystem.Instance.OnLevelCompleted.AddListener(Show);

    protected override void PlayEntrance() => UIHelper.AnnouncementAnimation(Backdrop, Content, () =>
        {
            FeedbackController.Instance.LevelUpFeedbacks.PlayFeedbacks();
            ParticleWidget.Spawn(Celebrations.Confetti, this);
        });

    protected override void OnShown()
    {
        gsm.MoveNext(GameCommand.Pause);
        StopRoutines();
        StartRoutine(OpenChest(ExperienceSystem.Instance.Level));
    }

    private IEnumerator<Wait> OpenChest(int level)
    {
        star.Show(level);
        yield return Wait.Seconds(ShownSeconds);
        Hide();
        gsm.MoveNext(GameCommand.Play); // WIRE(chests): in place of this line, mark the chest screen as a level-up chest and open the chest LevelUp ("level_up", EconomyTop.LevelUp, not watched, no open-again callback; its first loot table while level <= 2)
    }
}
