namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>The file of one journey's progress, with the count of tries of the level being played.</summary>
public sealed class JourneySaveSO : BaseGameData<JourneySave>
{
    public int GetSelectedLevelAttempt() => Data.attempts.ElementAtOrDefault(Data.selectedLevelIndex);

    public void IncreaseSelectedLevelAttempt()
    {
        Pad();
        Data.attempts[Data.selectedLevelIndex]++;
        SaveData();
    }

    public void ResetSelectedLevelAttempt()
    {
        Pad();
        Data.attempts[Data.selectedLevelIndex] = 0;
        SaveData();
    }

    private void Pad()
    {
        while (Data.attempts.Count <= Data.selectedLevelIndex)
            Data.attempts.Add(0);
    }
}
