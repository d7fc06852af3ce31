/*
 * Collects the body and face clips into one Set, which AddAnimator gives to each animator it
 * makes. Body joins the groups, steadies the hands in each pose and lets BothWays add the
 * left-facing twins. Clips are therefore written facing right only.
 */
namespace LumenCat.Game;

/// <summary>The states of the cat's animator: the body on layer 0 and the face on layer 1.</summary>
public static partial class CatClips
{
    private const string Standby = "standby", Left = "_left", Right = "_right";

    public static ClipSet Set { get; } = new([.. Body()], [.. Faces()]);

    public static Animator AddAnimator(SceneObject model, CatSkeleton skeleton) => model.Add(new Animator(Set) { Rig = skeleton.Space });

    private static IEnumerable<AnimationClip> Body() =>
        new[] { Sitting(), Standing(), Sleeping(), Attending(), Reactions(), Meals(), Games(), Carried(), Feelings() }
            .SelectMany(clips => clips)
            .Select(clip => clip.Map(pose => pose.SteadyHands()))
            .SelectMany(BothWays);

    /// <summary>
    /// The order of the enum decides which mouths get a face clip: those after Angry are left out.
    /// </summary>
    private static IEnumerable<AnimationClip> Faces() =>
        from mouth in Enum.GetValues<Mouth>()
        where mouth <= Mouth.Angry
        select Clip(mouth.ToString().ToLowerInvariant(), Pose.Empty.Feel(mouth));

    private static AnimationClip Clip(string name, Pose start) => new(name, start);

    private static AnimationClip[] BothWays(AnimationClip clip)
    {
        if (!clip.Name.EndsWith(Right, StringComparison.Ordinal))
        {
            return [clip];
        }

        static string? Turned(string? name) => name?.Replace(Right, Left, StringComparison.Ordinal);
        // Next is turned too, so a left clip leads to a left clip; a name without _right, such as
        // standby, stays as it is.
        var left = clip.Map(pose => pose.Mirrored()) with { Name = Turned(clip.Name)!, Next = Turned(clip.Next) };
        return [clip.Name == "playball_right" ? clip with { Name = "playball_rght" } : clip, left];
    }
}
