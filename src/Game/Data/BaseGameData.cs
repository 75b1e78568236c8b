using Newtonsoft.Json;

namespace Tovik.Game.Data;

/// <summary>One model and its JSON file. Features change <see cref="Data"/> in place and then save it.</summary>
public class BaseGameData<T> : SaveHolder
    where T : class, new()
{
    private string? lastWritten;

    public event Action? DataUpdated;

    public T Data { get; set; } = new();

    /// <summary>An unreadable file is set aside and the model stays as it was.</summary>
    public override void LoadData()
    {
        lastWritten = null;
        if (DataFiles.Read(FileName) is not { } text)
        {
            Data = new T();
            return;
        }

        SaveFiles.Remember(FileName);
        try
        {
            // A file that a kill or a full disk left empty has lost what it held, just like a torn one.
            if (string.IsNullOrWhiteSpace(text))
                throw new JsonException("It is empty.");
            Data = SaveJson.ReadSave<T>(text, FileName) ?? new T();
            lastWritten = text;
        }
        catch (JsonException error)
        {
            DataFiles.SetAside(FileName, error.Message);
        }
    }

    public void SaveData()
    {
        // One move saves the same holder several times, mostly unchanged; the disk is the expensive part.
        string text = SaveJson.Write(Data);
        if (text != lastWritten || !DataFiles.Exists(FileName))
            Write(text);
        DataUpdated?.Invoke();
    }

    public void ClearData()
    {
        DataFiles.Delete(FileName);
        Data = new T();
    }

    /// <summary>Makes the file unreadable, to try out the recovery.</summary>
    public void BugTest() => Write("1");

    private void Write(string text)
    {
        SaveFiles.Write(FileName, text);
        lastWritten = text;
    }
}
