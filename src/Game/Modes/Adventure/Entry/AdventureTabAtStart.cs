using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Entry;

/// <summary>A player who has built more than one step of the adventures arrives on their page, if the settings allow.</summary>
public sealed class AdventureTabAtStart : Component
{
    protected override void OnStarted()
    {
        if (
            !AdventureSystem.IsOn
            || !Saves.Core.Data.showAdventureIfUserEngaged
            || AdventureSystem.Existing?.ShowAdventureTab() != true
        )
            return;
        AdventureData holder = AdventureSystem.Holder;
        holder.Data.isOnboard = true;
        holder.SaveData();
        After(0, () => Ui.Get<MainScreenUiManager>().GoToPage(MainPage.Adventure));
    }
}
