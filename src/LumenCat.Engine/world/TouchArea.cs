namespace LumenCat.Engine;

/// <summary>Lets the pointer press an object of the world; the press goes to the nearest <see cref="IPressHandler"/> at or above it.</summary>
public sealed class TouchArea : Component
{
    /// <summary>In the object's own space, with y up.</summary>
    public required Box Area { get; set; }

    /// <summary>Of areas that overlap, the higher one is pressed.</summary>
    public int Priority { get; init; }

    /// <summary>The object under a point of the screen, as the topmost camera that films any there sees it.</summary>
    internal static SceneObject? At(Scene scene, Vector2 point)
    {
        for (var i = scene.Cameras.Count - 1; i >= 0; i--)
        {
            var (camera, found) = (scene.Cameras[i], (TouchArea?)null);
            foreach (var area in scene.TouchAreas)
            {
                if (area.Object.IsWithin(camera.Subject ?? scene.World) && area.Area.Contains(area.Object.ToLocal(camera.ScreenToWorld(point)))
                    && !(found?.Priority > area.Priority))
                {
                    found = area;
                }
            }

            if (found is not null || camera.Background.A > 0)
            {
                return found?.Object;
            }
        }

        return null;
    }

    protected override void OnEnable() => App.Scene.TouchAreas.Add(this);

    protected override void OnDisable() => App.Scene.TouchAreas.Remove(this);
}
