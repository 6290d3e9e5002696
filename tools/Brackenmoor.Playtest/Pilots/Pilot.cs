using System.Runtime.CompilerServices;

namespace Brackenmoor.Playtest.Pilots;

/// <summary>
/// Plays as a person would: it may read any state, but acts only through the keys and the pointer, and waits in game
/// frames. Each way of getting about has its own partial file.
/// </summary>
public sealed partial class Pilot
{
    /// <summary>How late a clumsy person reacts. Flights are made this late to show that they need no fast hands.</summary>
    public const float ClumsySeconds = 0.25f;

    private const float TapSeconds = 0.06f;
    private const float LoadSeconds = 60f;

    private readonly HashSet<Key> _heldKeys = [];

    /// <summary>Where the character or its vehicle is.</summary>
    public Vector3 Position => Config.MyCamera.target.Position;

    /// <summary>Starts the game in the world, past the menu, with whatever save has been prepared.</summary>
    public Pilot StartInWorld()
    {
        GameContent.Start(WorldScene.Name);
        return UntilInWorld();
    }

    /// <summary>Goes from the main menu into the world.</summary>
    public Pilot EnterWorld() => Click("Play").Click("Go", LoadSeconds).UntilInWorld();

    /// <summary>Sets the character down somewhere, for a scenario that is not about getting there.</summary>
    public Pilot SkipTo(SceneObject place)
    {
        Config.MyCharacter.SetPosition(place);
        Config.refreshObjectsForceFullRefresh = true;
        return Pass(1f);
    }

    public Pilot SkipTo(SpawnOne spawn) => SkipTo(spawn.SpawnCharacter);

    public Pilot SkipTo(Place place) => SkipTo(new SceneObject().At(place.Raised(0.1f), place.Euler));

    /// <summary>Waits until the world has loaded and the player has the controls, or a greeting on the first day.</summary>
    public Pilot UntilInWorld()
    {
        Until(() => Config.MyAirplaneMaps.IfPresent()?.hasSpawnedMapObjects == true, LoadSeconds, "the map to load");
        Until(() => !Config.MyAirplaneMaps.SpawnFadeIn.IsLive, 10f, "the fade to clear");
        return PoliceDepartmentScene.Instance is { isTutorial: true } ? UntilShown("Hello") : UntilInControl();
    }

    public Pilot Frame()
    {
        Session.Step();
        return this;
    }

    /// <summary>Lets seconds pass as the player feels them, so also in a pause or in slow motion.</summary>
    public Pilot Pass(float seconds)
    {
        Session.Pass(seconds);
        return this;
    }

    /// <summary>Runs frames until a condition holds, calling <paramref name="act"/> before each, or fails.</summary>
    public Pilot Until(
        Func<bool> condition,
        float seconds,
        string? what = null,
        Action? act = null,
        [CallerArgumentExpression(nameof(condition))] string code = ""
    )
    {
        for (var end = Clock.RealTime + seconds; !condition(); Frame())
        {
            if (Clock.RealTime >= end)
                throw Failure($"{what ?? code} within {seconds} s");
            act?.Invoke();
        }
        return this;
    }

    public Pilot UntilInControl(float seconds = 15f) =>
        Until(
            () => Config.IsReadyOrPlaying && Config.MyControl.CurrentCanvas is { IsActive: true },
            seconds,
            "the controls"
        );

    /// <summary>Waits for these words anywhere on the screen.</summary>
    public Pilot UntilShown(string words, float seconds = 15f) =>
        Until(() => Sees(words), seconds, $"'{words}' on the screen");

    public static bool Sees(string words) =>
        Canvases.ShownTexts().Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public Pilot Expect(bool isTrue, [CallerArgumentExpression(nameof(isTrue))] string what = "") =>
        isTrue ? this : throw Failure(what);

    public Pilot Shot(string name)
    {
        Session.Shot(name);
        return this;
    }

    /// <summary>Holds a key down or lets it go.</summary>
    public Pilot Hold(Key key, bool isDown = true)
    {
        if (isDown ? _heldKeys.Add(key) : _heldKeys.Remove(key))
            Keyboard.Report(key, isDown);
        return this;
    }

    public Pilot Hold(Key key, float seconds) => Hold(key).Pass(seconds).Release(key).Frame();

    public Pilot Release(Key key) => Hold(key, false);

    public Pilot ReleaseKeys()
    {
        foreach (var key in _heldKeys.ToArray())
            Release(key);
        return this;
    }

    public Pilot Press(Key key) => Hold(key, TapSeconds);

    /// <summary>Holds whichever of two keys lessens an error, and neither while it is within the tolerance.</summary>
    public Pilot Correct(Key negative, Key positive, float error, float tolerance) =>
        Hold(negative, error < -tolerance).Hold(positive, error > tolerance);

    private static PlaytestFailure Failure(string expected)
    {
        var place = Config.MyCamera.IfPresent()?.target.IfPresent()?.Position;
        var buttons = string.Join(", ", Canvases.UsableControls().Select(control => control.Owner.Name));
        var state = $"Phase {Config.Step}, mission {Config.MissionStep}, controlling {Config.PlayerControl}";
        var atHand = Config.MyCharacter.IfPresent()?.interaction.currentInteractiveObject.IfPresent();
        var near = atHand is null ? "" : $" Near {atHand.GetType().Name} at {atHand.Owner.Position:0.0}.";
        return new($"Expected {expected}. {state} at {place:0.0}.{near} Usable: {buttons}.");
    }
}
