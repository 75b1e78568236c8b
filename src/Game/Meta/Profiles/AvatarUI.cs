/*
 * Draws the picture of an avatar id on a tile whose colour follows from the same id; SetAvatar
 * changes both together.
 */
namespace Tovik.Game.Meta.Profiles;

/// <summary>An avatar on its coloured tile, or a cook for a player who has chosen none.</summary>
public sealed class AvatarUI : Widget
{
    private static readonly Tone[] Tones =
    [
        Tone.Teal,
        Tone.Pink,
        Tone.Blue,
        Tone.Green,
        Tone.Orange,
        Tone.Purple,
        Tone.Gold,
    ];

    private readonly Image avaImage;
    private readonly float size;

    public AvatarUI(float size, int id = -1)
    {
        Width = Height = this.size = size;
        avaImage = Add(new Image(null, size * 0.7f).At(Anchors.Centre, 0, -size * 0.03f));
        SetAvatar(id);
    }

    public void SetAvatar(int id)
    {
        avaImage.Art = ResourceManager.GetAvatarSprite(id) ?? Theme.Icon("cook");
        // A negative id takes the first tone. Others start one further on and wrap round: 0 is
        // pink, 5 gold, 6 teal.
        Art = new PanelArt(Tones[id < 0 ? 0 : (id % Tones.Length + 1) % Tones.Length], size * 0.32f);
    }
}
