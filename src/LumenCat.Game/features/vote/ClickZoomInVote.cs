namespace LumenCat.Game;

/// <summary>Turns a tap on a candidate into a zoom onto it, or back out.</summary>
public sealed class ClickZoomInVote : Component
{
    public VoteCamera voteAnimator = null!;
    public voteType typeZoom;

    /// <summary>The stage on which the candidate stands.</summary>
    public enum voteType
    {
        vote_1,
        vote_2,
        vote_3,
        vote_4,
        vote_5,
    }

    public string CameraState => $"Vote_Camera_Cat{(int)typeZoom + 1}";

    public void Tap()
    {
        var vote = VoteSystemControl.instance;
        if (vote.isZoom)
        {
            vote.BackToMain();
        }
        else if (!vote.isOpenShop)
        {
            vote.ShowObjectCat((int)typeZoom + 1);
            voteAnimator.Play(CameraState);
        }
    }
}
