/*
 * Puts an adventure step's picture and titles beside its saved model.
 */
namespace Tovik.Game.Data.Holders;

public sealed class AdventureStepData : BaseGameData<AdventureStepModel>
{
    public Art? Icon;
    public string StepTitle = "";
    public string ButtonTitle = "";
}
