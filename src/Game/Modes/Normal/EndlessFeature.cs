using Tovik.Game.App.Features;
using Tovik.Game.Modes.Normal.Elimination;
using Tovik.Game.Modes.Normal.Ending;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Modes.Normal.Surprise;
using Tovik.Game.Modes.Normal.TrashBin;
using Tovik.Game.Modes.Normal.Turbo;

namespace Tovik.Game.Modes.Normal;

/// <summary>The endless game: what it brings to the frame.</summary>
public sealed class EndlessFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<ResetGameModalController>(440),
            Screen<GameOverUIController>(450),
            Screen<NewCakeUnlockedUIController>(460),
            Screen<CakeUnlockUiSystem>(470),
            Screen<CakeUnlockWithRvUi>(480),
            Screen<RvCakeUnlockedUi>(490),
            Screen<EliminationCakeUIController>(500),
            Screen<EliminationUIController>(510),
            Screen<TurboModeModalController>(520),
            Screen<SupriseCoinUIController>(530),
            Screen<TrashTutorialController>(540),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<ScoreManager>(180)];

    public override IEnumerable<CustomSceneSO> Scenes =>
        [BoardScene.Of(ScenePaths.NormalBoard, scene => scene.Host(new GameManager(scene)))];

    public override IEnumerable<Placed<Cover>> Covers => [new(20, new(ScreenLayer.Overlay, () => new NewHighScore()))];
}
