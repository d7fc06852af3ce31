namespace LumenCat.Harness;

public abstract partial class Pilot<TSelf>
{
    /// <summary>The tutorial's panel that is up, or none.</summary>
    public SceneObject? TutorialPanel => Scene.Singleton<TutorialControl>()?.tutorialPanel.Find(panel => panel.IsActive);

    /// <summary>
    /// Plays the tutorial by pointer from wherever it stands to the scan screen on which it ends, adopting without a code.
    /// <paramref name="atEachPanel"/> hears the name of each panel, and of the two pop-ups of the adoption, before it is acted on.
    /// </summary>
    public TSelf PlayTutorial(string catName, Action<string>? atEachPanel = null) => PlayTutorialTo(null, catName, atEachPanel);

    /// <summary>Plays the tutorial until the panel of this name is up.</summary>
    public TSelf PlayTutorialTo(string? stop, string catName = "Biscuit", Action<string>? atEachPanel = null)
    {
        while (MainGamePlay.instance.tutorialControl.IsActive)
        {
            WaitUntil(() => TutorialPanel is not null).Settle();
            var panel = TutorialPanel!;
            if (panel.Name == stop)
            {
                return Self;
            }

            var isPetting = panel.Name.StartsWith("Pet", StringComparison.Ordinal);
            WaitUntil(() => isPetting || ControlOn(panel) is not null);
            atEachPanel?.Invoke(panel.Name);
            if (isPetting)
            {
                PetUntilGone(panel);
                continue;
            }

            Click(ControlOn(panel)!).WaitUntil(() => !panel.IsActive);
            if (panel.Name == "Scan")
            {
                AdoptAs(catName, atEachPanel);
            }
        }

        return stop is null ? Self : throw Failure($"The tutorial ended without its panel \"{stop}\".");
    }

    private SceneObject? ControlOn(SceneObject panel) => Controls().Find(control => control.Parent == panel);

    private void PetUntilGone(SceneObject panel)
    {
        const int MostClicks = 8;
        for (var clicks = 0; panel.IsActive; clicks++)
        {
            if (clicks == MostClicks)
            {
                throw Failure("Petting the cat leads nowhere.");
            }

            ClickCat(frames: 1).Wait(seconds: 0.4f);
        }
    }

    private void AdoptAs(string catName, Action<string>? atEachPanel)
    {
        WaitUntil(() => Controls().Exists(control => control.Name == "NewCat_Adopt"));
        atEachPanel?.Invoke("NewCat");
        Click("NewCat_Adopt").Click("NewCat_Field").Key(Engine.Key.SelectAll).Type(catName);
        atEachPanel?.Invoke("Naming");
        Click("NewCat_Done");
    }
}
