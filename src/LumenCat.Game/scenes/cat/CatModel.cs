namespace LumenCat.Game;

/// <summary>Builds a whole cat model, blank until a cat is loaded into it. Its behaviour is off: it stands where it is put.</summary>
public static class CatModel
{
    /// <summary>Half the height that the model's camera sees, and the height that it looks at: room for a tall hat and spread wings.</summary>
    private const float CameraSize = 10, CameraHeight = 8.4f;

    /// <summary>Where a pointer presses the cat, in its own space.</summary>
    internal static readonly Box Body = new(-4.6f, -0.5f, 9.2f, 12.5f);

    public static CatMechanic Build(SceneObject parent, string name, CatTouchControl? carrier = null)
    {
        // Built apart from the scene, so that no component is created before the rest of the model is there.
        var model = new SceneObject(name);
        model.Add<MeshAtlas>();
        var puppet = new CatPuppet(model);
        var animator = CatClips.AddAnimator(model, puppet.Skeleton);

        var camera = model.Child("CatCamera").Hidden();
        camera.Position = new Vector3(0, CameraHeight, 0);
        camera.Add(new Camera { IsOffScreen = true, Subject = model, Size = CameraSize });

        var look = model.Add(new CatMechanic(model, puppet.Mounts));
        var move = model.Add(new CatGamePlayMove { isOtherCat = true, isNewCat = true, isLeft = false, cat_Shadow = CatProps.Shadow(model), showdowsOffset = 0 });
        if (carrier is not null)
        {
            model.Add(carrier);
        }

        model.Add<ClickAndDragControl>().Enabled = carrier is null;
        model.Add(new TouchArea { Area = Body });
        CatProps.Ball(model, move);
        model.Add(new CatGamePlayAnimation
        {
            catAnimation = animator,
            catGamePlayMove = move,
            catMechanic = look,
            bowlObject = CatProps.Bowl(model),
            treatObject = CatProps.Treat(model),
            effectControl = CatEffects.Build(model),
        });

        model.SetParent(parent);
        return look;
    }
}
