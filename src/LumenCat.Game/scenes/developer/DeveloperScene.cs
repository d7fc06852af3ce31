namespace LumenCat.Game;

/// <summary>The main scene with the developers' tools over it: test cats, the gene viewer and a few test objects.</summary>
public static class DeveloperScene
{
    public static void Build(Scene scene)
    {
        var stage = MainScene.BuildStage(scene);
        DeveloperPanel.Build(stage);
    }
}
