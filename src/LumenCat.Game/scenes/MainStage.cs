namespace LumenCat.Game;

/// <summary>What the main scene's builders share: its two controllers, and the layers of the interface from back to front.</summary>
public sealed class MainStage(Scene scene, UIManager ui, MainGamePlay session)
{
    public Scene Scene => scene;

    public UIManager Ui => ui;

    public MainGamePlay Session => session;

    public ChangeLanguage Language { get; set; } = null!;

    public SoundManager Sound { get; set; } = null!;

    public SceneObject Home { get; } = Layer(scene, nameof(Home));

    public SceneObject Menu { get; } = Layer(scene, nameof(Menu));

    /// <summary>A faded menu stays active, so every screen here must block the clicks that it does not use.</summary>
    public SceneObject Screens { get; } = Layer(scene, nameof(Screens));

    public SceneObject MoneyBar { get; } = Layer(scene, nameof(MoneyBar));

    public SceneObject PopUps { get; } = Layer(scene, nameof(PopUps));

    public SceneObject Tutorial { get; } = Layer(scene, nameof(Tutorial));

    public SceneObject Notices { get; } = Layer(scene, nameof(Notices));

    public SceneObject Loading { get; } = Layer(scene, nameof(Loading));

    /// <summary>What must be usable even while the game waits: sign-in dialogs, lost connections, leaving.</summary>
    public SceneObject System { get; } = Layer(scene, nameof(System));

    /// <summary>The main menu's buttons, by caption key. Each is hidden until its screen's builder calls <see cref="OpenFromMenu"/>.</summary>
    public Dictionary<string, Button> MenuButtons { get; } = [];

    /// <summary>Adds a manager on an object of its own. Managers are created in the order of these calls.</summary>
    public static T AddManager<T>(Scene scene)
        where T : Component, new() => scene.Logic.Child(typeof(T).Name).Add<T>();

    public T AddManager<T>()
        where T : Component, new() => AddManager<T>(scene);

    /// <summary>A manager that an earlier builder added. Its own singleton is not set until the scene opens.</summary>
    public T Manager<T>() => scene.Logic.All<T>().Single();

    public Button OpenFromMenu(string key, Action open)
    {
        var button = MenuButtons[key];
        button.Clicked += open;
        button.SetActive(true);
        return button;
    }

    /// <summary>A dialog in the notice frame, which closes with all the other notices.</summary>
    public Dialog Notice(string name, SceneObject? within = null)
    {
        var dialog = new Dialog(within ?? ui.uiNotificationPopUp, name);
        ui.allHiddenAllNotification.Add(dialog.Root);
        return dialog;
    }

    private static SceneObject Layer(Scene scene, string name) => scene.Ui.Child(name, Box.Screen);
}
