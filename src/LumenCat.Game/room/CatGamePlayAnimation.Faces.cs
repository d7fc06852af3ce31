/*
 * Chooses the face that goes with a pose. A set number leads to four face states, one for each
 * habit, and ShowFace plays the one for this cat's habit after giving the face layer its full
 * weight. The SetMountSet methods offer the same sets without an argument, while the poses call
 * ShowFace directly with the number.
 */
namespace LumenCat.Game;

public sealed partial class CatGamePlayAnimation
{
    /// <summary>
    /// The four texts stand in the order Joyful, Sassy, Calm, Derp, so set 2 shows "kiss" on a Derp
    /// cat and "calm" on a Calm one. There is no set 10 or 11, and asking for a missing number
    /// throws.
    /// </summary>
    private static readonly Dictionary<int, ByHabit<string>> FaceSets = new()
    {
        [1] = new("smile", "normal", "calm", "happy"),
        [2] = new("normal", "normal", "calm", "kiss"),
        [3] = new("sad", "sad", "calm", "kiss"),
        [4] = new("smile", "smile", "smile", "kiss"),
        [5] = new("ohh", "ohh", "ohh", "ohh"),
        [6] = new("normal", "normal", "calm", "smile"),
        [7] = new("smile", "smile", "smile", "kiss"),
        [8] = new("smile", "smile", "calm", "happy"),
        [9] = new("ohh", "upset", "ohh", "ohh"),
        [12] = new("normal", "normal", "calm", "happy"),
        [13] = new("ohh", "upset", "calm", "ohh"),
        [14] = new("happy", "happy", "happy", "happy"),
        [15] = new("smile", "smile", "smile", "smile"),
        [16] = new("normal", "upset", "normal", "upset"),
        [17] = new("smile", "angry", "calm", "happy"),
        [18] = new("smile", "upset", "calm", "smile"),
        [19] = new("smile", "normal", "smile", "kiss"),
        [20] = new("smile", "smile", "calm", "kiss"),
        [21] = new("smile", "smile", "smile", "happy"),
        [22] = new("kiss", "kiss", "kiss", "kiss"),
        [23] = new("happy", "smile", "smile", "happy"),
        [24] = new("sad", "sad", "calm", "happy"),
    };

    public void SetMountSet_1() => ShowFace(1);

    public void SetMountSet_2() => ShowFace(2);

    public void SetMountSet_3() => ShowFace(3);

    public void SetMountSet_4() => ShowFace(4);

    public void SetMountSet_5() => ShowFace(5);

    public void SetMountSet_6() => ShowFace(6);

    public void SetMountSet_7() => ShowFace(7);

    public void SetMountSet_8() => ShowFace(8);

    public void SetMountSet_9() => ShowFace(9);

    public void SetMountSet_12() => ShowFace(12);

    public void SetMountSet_13() => ShowFace(13);

    public void SetMountSet_14() => ShowFace(14);

    public void SetMountSet_15() => ShowFace(15);

    public void SetMountSet_16() => ShowFace(16);

    public void SetMountSet_17() => ShowFace(17);

    public void SetMountSet_18() => ShowFace(18);

    public void SetMountSet_19() => ShowFace(19);

    public void SetMountSet_20() => ShowFace(20);

    public void SetMountSet_21() => ShowFace(21);

    public void SetMountSet_22() => ShowFace(22);

    public void SetMountSet_23() => ShowFace(23);

    public void SetMountSet_24() => ShowFace(24);

    public void PlayNormalEye() { }

    public void CloseEye() { }

    private void ShowFace(int set)
    {
        // Needed each time, because a treat or a reaction leaves the face layer at weight 0 and
        // the face would not show.
        WeighLayers(face: 1);
        // For a habit outside the four nothing is played, and the face layer keeps the state it
        // had.
        PlayForHabit(FaceSets[set]);
    }

    /// <summary>The face layer is weighed out for clips that carry their own face.</summary>
    private void WeighLayers(float face)
    {
        // The body layer gets full weight in both cases; only the face layer varies.
        catAnimation.SetLayerWeight(BodyLayer, 1);
        catAnimation.SetLayerWeight(FaceLayer, face);
    }
}
