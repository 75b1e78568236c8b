namespace Tovik.Game.Shop.LiveOps;

/// <summary>A debug button: moves the service's clock a day on.</summary>
public sealed class AddDayOfferButton()
    : TextButton("Add Day", Tone.Blue, () => LiveOpsManager.Instance.AddCheatDays());

/// <summary>A debug button: gives the service the level that was typed.</summary>
public sealed class SetLevelButton(TextField levelInputField)
    : TextButton("Set Level", Tone.Blue, () => Apply(levelInputField.Text))
{
    private static void Apply(string text)
    {
        if (LiveOpsManager.Instance.IsInitialized && int.TryParse(text, out int level))
            LiveOpsProfile.SetLevel(level);
    }
}
