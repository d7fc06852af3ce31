namespace LumenCat.Game;

/// <summary>
/// The first time this build is drawn by a graphics card, has every screen drawn once out of sight behind a veil, so that no
/// screen's first opening waits for the card to build its programs for the screen's kinds of drawing. The card's driver keeps
/// them from then on, so a later start, or one drawn on the CPU, shows no veil.
/// </summary>
public sealed class ScreenWarmUp : Component
{
    /// <summary>The setting that names the card and build for which the screens were last warmed.</summary>
    public const string WarmedKey = "WarmedFor";

    private const float FadeSeconds = 0.3f;

    // A new build may draw in new ways.
    private static readonly string Build = string.Join(
        "+", new[] { typeof(ScreenWarmUp), typeof(App) }.Select(type => type.Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12]));

    private string? warmingFor;

    /// <summary>What covers the home screen while the screens are drawn beneath it; it has a <see cref="Group"/>.</summary>
    public SceneObject Veil { get; init; } = null!;

    /// <summary>The veil's gauge, filled as the screens are drawn.</summary>
    public Shape Progress { get; init; } = null!;

    /// <summary>Whether the player has signed in and the home screen shows: the veil comes after the start's own screens.</summary>
    public Func<bool> IsAtHome { get; init; } = () => true;

    /// <summary>The layers whose objects are the home screen, the screens, menus, pop-ups and notices.</summary>
    public IReadOnlyList<SceneObject> Layers { get; init; } = [];

    /// <summary>What the warm-up is keyed by: the card and its driver, and this build of the game.</summary>
    public static string KeyFor(string card) => $"{card} | {Build}";

    protected override void OnUpdate()
    {
        if (warmingFor is null)
        {
            Begin();
        }
        else if (App.Warming.IsWarming)
        {
            Progress.FillAmount = App.Warming.Share;
        }
        else
        {
            End();
        }
    }

    private void Begin()
    {
        // Until the host has drawn a frame it is not known what draws.
        if (App.GraphicsCard is not { } card || !IsAtHome())
        {
            return;
        }

        warmingFor = KeyFor(card);
        if (App.Settings.GetString(WarmedKey) == warmingFor)
        {
            Enabled = false;
            return;
        }

        Log.Info("Drawing the screens once for this graphics card.");
        Progress.FillAmount = 0;
        Veil.SetActive(true);

        // Its picture and gauge show from its first frame, rather than once their art has been made on the side.
        App.DrawNextWhole();
        App.WarmUp(Layers.SelectMany(layer => layer.Children));
    }

    private void End()
    {
        if (App.Settings.GetString(WarmedKey) != warmingFor)
        {
            App.Settings.Set(WarmedKey, warmingFor!);
            App.Settings.Save();
            Progress.FillAmount = 1;
        }

        var veil = Veil.Get<Group>();
        veil.Alpha -= GameTime.FrameLength / FadeSeconds;
        if (veil.Alpha <= 0)
        {
            Veil.SetActive(false);
            Enabled = false;
        }
    }
}
