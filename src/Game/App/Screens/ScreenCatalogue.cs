namespace Tovik.Game.App.Screens;

/// <summary>Every screen of the game, once.</summary>
internal static class ScreenCatalogue
{
    public static UIController[] Create() =>
        [
            new MainScreen.MainScreenUiManager(),
            new MainScreen.MainUIController(),
            new Settings.SettingsUIController(),
            new Settings.PausedUIController(),
            new Play.Header.InGameUIController(),
            new Play.Header.ComboUIController(),
            new Play.Boosters.BuyBoosterPopUpController(),
            new Play.Boosters.BoosterModeUIController(),
            new Play.Boosters.BoosterTutorialUI(),
            new Play.OutOfMoves.OutOfMovesUI(),
            new Play.Energy.EnergySystemBuyUi(),
            new Modes.Normal.ResetGameModalController(),
            new Meta.Experience.StaticsUI(),
            new Meta.Experience.LevelUPV2Controller(),
            new AdBreakUIController(),
            new SkipTicketUIController(),
            new CreditUIController(),
            new InterOpenUi(),
            new AdBlockOverUIController(),
            new AdShieldPopUp(),
            new AdShieldEnd(),
            new AdShieldOverUI(),
            new AdShieldInfoUI(),
            new Play.Coins.BuyCoinUIController(),
            new Shop.ShopUI(),
            new Shop.FirstPurchaseBonusInfoPopUp(),
            new Shop.IAPSuccessUiController(),
            new Modes.Normal.GameOverUIController(),
            new Rewards.Chests.ChestUi(),
            new Rewards.RewardUi(),
            new Rewards.Wheel.SpinWheelUi(),
            new Hints.TutorialUi(),
            new Modes.Levels.TutorialUI(),
            new Toasts.ToastrUIController(),
            new TransitionUIController(),
        ];
}
