namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>Counts "3", "2", "1", "GO" on the label of its object, and then removes it.</summary>
public sealed class CountDown : Component
{
    private const float LeadSeconds = 0.5f;
    private const float BeatSeconds = 1f;
    private const float LifeSeconds = 5f;

    private static readonly string[] Calls = ["3", "2", "1", "GO"];
    private static readonly Curve Pop = Curve.Smooth((0f, 0f), (0.15f, 1.2f), (0.3f, 1f), (0.8f, 1f), (0.95f, 0f));

    public required SoundClip audioCount3 { get; init; }
    public required SoundClip audioCount0 { get; init; }

    /// <summary>One for each call.</summary>
    public required IReadOnlyList<Colour> allColor { get; init; }

    /// <summary>What goes when the count is over: the screen that the label is on, or else the label alone.</summary>
    public SceneObject? Screen { get; init; }

    protected override void OnCreated()
    {
        Owner.Require<Label>().Scale = Vector2.Zero;
        (Screen ?? Owner).Destroy(LifeSeconds);
    }

    protected override void OnStarted() => Run(Count(Owner.Require<Label>()));

    private IEnumerator<Wait> Count(Label label)
    {
        yield return Wait.Seconds(LeadSeconds);
        for (var beat = 0; beat < Calls.Length; beat++)
        {
            Owner.Require<SoundSource>().Play(beat < Calls.Length - 1 ? audioCount3 : audioCount0);
            (label.Text, label.Colour) = (Calls[beat], allColor[beat]);
            for (var seconds = 0f; seconds < BeatSeconds; seconds += Clock.Delta)
            {
                label.Scale = new(Pop.Evaluate(seconds));
                yield return Wait.Frame;
            }
        }
    }
}
