/*
 * Shows one day of the gift calendar and hands its zero-based id to the press callback, leaving
 * claims to the calendar. The calendar fills it in order: the chest flag, the item and count on a
 * plain day, the look, then the day's text. The look must follow the chest flag, because Show
 * reads that flag to decide whether the count is visible.
 */
namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>One day of the gift calendar: its reward or chest, a tick once taken, and "Today" on the current day.</summary>
public sealed class DailyButtonController : GameButton
{
    private const float Radius = 36;

    /// <summary>
    /// Show indexes this directly, so a look added to the enum without an entry here throws.
    /// </summary>
    private static readonly Dictionary<Look, (Tone Tone, Color Text)> Looks = new()
    {
        [Look.Done] = (Tone.Green, Color.White),
        [Look.Current] = (Tone.Pink, Color.White),
        [Look.NextDay] = (Tone.Paper, Theme.Cocoa),
    };

    private readonly Label dayTmp = new Heading("", 40);
    private readonly Image reward = new(null, 120);
    private readonly Caption rewardText = new("", 40);
    private readonly TickMark check = new();

    public DailyButtonController(int buttonId, float width, float height, Action<int> onPress)
        : base(null)
    {
        this.buttonId = buttonId;
        Name = $"Day {buttonId + 1}";
        Clicked = () => onPress(buttonId);
        this.Sized(width, height);
        // The shorter side sets the picture's size: 196 by 250 gives about 108, while 262 by 250
        // gives 137.5.
        reward.Sized(Math.Min(width, height) * 0.55f);
        Face.With(
            dayTmp.At(Anchors.Top, 0, 14),
            reward.At(Anchors.Centre, 0, 8),
            rewardText.At(Anchors.Bottom, 0, -14),
            check.Sized(64).At(Anchors.BottomRight, 8, 8)
        );
        SetDayText(buttonId + 1);
        NextDay();
    }

    /// <summary>The three looks of a day.</summary>
    public enum Look
    {
        Done,
        Current,
        NextDay,
    }

    public int buttonId { get; }

    public Look _selectedState { get; private set; }

    public bool CustomButton { get; private set; }

    /// <summary>
    /// Prints the number as given, so a caller holding a zero-based id adds one first.
    /// </summary>
    public void SetDayText(int day) => dayTmp.Text = $"Day {day}";

    public void SetDayText(string text) => dayTmp.Text = text;

    /// <summary>A chest day shows its chest and no count.</summary>
    public void SetButtonChest(bool isCustom, Art? icon)
    {
        // The count's visibility changes only at the next Show; with false, the old picture stays
        // until SetItemSO replaces it.
        CustomButton = isCustom;
        if (isCustom)
            reward.Art = icon;
    }

    public void SetItemSO(ItemSO item, int count)
    {
        reward.Art = item.EnabledIcon;
        rewardText.Text = $"x{count}";
    }

    public void DayDone() => Show(Look.Done);

    public void DayCurrent() => Show(Look.Current);

    public void NextDay() => Show(Look.NextDay);

    private void Show(Look look)
    {
        _selectedState = look;
        (Tone tone, Color text) = Looks[look];
        Face.Art = new PanelArt(tone, Radius);
        Face.Shines = look == Look.Current;
        dayTmp.Color = text;
        check.Active = look == Look.Done;
        rewardText.Active = !CustomButton;
        reward.Greyness = look == Look.Done ? 0.5f : 0;
    }
}
