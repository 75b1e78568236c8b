namespace Tovik.Game.Data.Models.Endless;

/// <summary>The gift that floats by when the board is nearly full. Frequencies of time are seconds.</summary>
public sealed class Suprise
{
    public bool Active = true;
    public int showsAtLastXSlots = 4;
    public bool isShowed;
    public int coinStart;
    public int coinEnd = 300;
    public int coinCondition = 450;
    public int frequency = 5;
    public int timefrequency = 420;
    public int resetFrequency = 7200;
    public int givedGift;
    public float localtimefrequency;
    public float localresetFrequency;
}
