namespace Brackenmoor.Game.Ui.Officers;

/// <summary>The menu's page of firefighters: a row of thumbnails, and the chosen one on a turntable.</summary>
public sealed class CharacterUI : Turntable
{
    public required Menu46 MyMenu { get; init; }

    /// <summary>The colours of the chosen thumbnail's frame and of the others.</summary>
    public required Colour ActiveFrame { get; init; }
    public required Colour InactiveFrame { get; init; }
    public List<CharacterUIOne> AllChars { get; } = [];

    public CharacterUIOne? thisChar { get; private set; }

    public void OnClickVignette(int i)
    {
        ScreenSound.Click();
        SwitchChar(i);
    }

    public void SwitchChar(int sel)
    {
        goalRotateView = currentRotateView = 0;
        thisChar = AllChars[Math.Clamp(sel, 0, AllChars.Count - 1)];
        thisChar.Model ??= Resources.Spawn($"charmodel/Character{thisChar.Id}", modelParent);
        ShowTransitionEffect();
        Settings.SetInt($"character-{thisChar.Id}", 1);
        foreach (var officer in AllChars)
        {
            officer.Vignette.BorderColour = officer.Id == thisChar.Id ? ActiveFrame : InactiveFrame;
            officer.Model?.SetActive(officer.Id == thisChar.Id);
        }
        MyMenu.RefreshUIMenu();
    }

    protected override void OnEnabled() => SwitchChar(0);

    protected override void OnDisabled() => thisChar?.Model?.SetActive(false);

    protected override void OnFrame() => Turn(thisChar?.Model);
}
