namespace Tovik.Game.Board.Props;

/// <summary>A figure that can be told which animation to play.</summary>
public sealed record Character(SceneObject Figure, Action<string> Trigger);

/// <summary>A guest who orders a cake in a speech bubble and leaves with it: a walking figure or a cardboard one.</summary>
/// <param name="speech">The bubble, its order and the cake's shadow.</param>
public sealed class customer(Character[] characterList, SceneObject[] pieList, SceneObject[] speech, cardboard cutOut)
    : Component
{
    public const int CardboardPie = -2;
    private const float ExitX = 12;

    /// <summary>By a roll of 0 to 9.</summary>
    private static readonly int[] Greetings = [0, 0, 0, 0, 1, 1, 2, 3, 3, 3];

    /// <summary>The highest roll that picks each way of leaving, its wait and the seconds of its walk.</summary>
    private static readonly (int UpTo, float Delay, float Seconds)[] Farewells =
    [
        (2, 0.5f, 2),
        (5, 1, 2),
        (9, 0.9f, 2.5f),
    ];

    private Character? control;

    public enum customerSituation
    {
        idle,
        walking,
        hello,
        success,
        dead,
    }

    public customerSituation cSituation { get; private set; }
    public bool isCardboard { get; private set; }

    public void setCharacter(int characterIndex, int pieIndex)
    {
        hideSpeech();
        isCardboard = pieIndex == CardboardPie;
        if (isCardboard)
        {
            cutOut.Object.Active = true;
            return;
        }
        foreach ((int index, SceneObject pie) in pieList.Index())
            pie.Active = index == pieIndex;
        control = characterList[characterIndex];
        control.Figure.Active = true;
    }

    public void makeHello()
    {
        if (!isCardboard)
            Act($"hello_{Rng.Pick(Greetings)}", customerSituation.hello);
    }

    public void makeIdle() => Act("idle", customerSituation.idle);

    public void walk()
    {
        if (isCardboard)
            return;
        Act("walk", customerSituation.walking);
        hideSpeech();
    }

    public void showSpeech()
    {
        Array.ForEach(speech, part => part.Active = !isCardboard);
        makeHello();
    }

    public void hideSpeech() => Array.ForEach(speech, part => part.Active = false);

    public void makeSuccess(bool anotherReady, SceneObject cake)
    {
        this.KillTweens();
        if (isCardboard)
        {
            cutOut.playCardboard(0.75f);
            Leave(ExitX, delay: 1, seconds: 0.5f).OnStart(() => cake.Active = false);
            return;
        }
        int roll = Rng.Range(0, 10);
        int way = Array.FindIndex(Farewells, farewell => roll <= farewell.UpTo);
        Act(anotherReady ? "walk" : $"success_{way}", customerSituation.success);
        Leave(-ExitX, anotherReady ? 0.1f : Farewells[way].Delay, anotherReady ? 2.5f : Farewells[way].Seconds);
        this.RotateTo(new Vector3(0, 0, -90), 0.3f).Delayed(0.1f);
        hideSpeech();
    }

    public void customerDead()
    {
        cSituation = customerSituation.dead;
        Object.Active = false;
    }

    private Tween Leave(float x, float delay, float seconds) =>
        this.LocalMoveXTo(x, seconds).Eased(Ease.InSine).Delayed(delay).Then(customerDead);

    private void Act(string trigger, customerSituation situation)
    {
        control?.Trigger(trigger);
        cSituation = situation;
    }
}
