/*
 * Makes the cat run after the toy pointer and reports playing time for an achievement. ChaseToy
 * does one step: it may send the report, gets the cat up if nothing had interrupted it yet, moves
 * it along X towards the toy, and then shows either the run or, on arrival, one pounce.
 * isShowHappy carries over from step to step whether a pounce is still due.
 */
using static LumenCat.Game.MoveObjectFollowClick;

namespace LumenCat.Game;

// Chasing the toy pointer, and the achievement for playing.
public sealed partial class CatGamePlayMove
{
    private const string PlayTimeKey = "achievementCilent_PlayingTime", PlayTimeAchievement = "09";
    private const float TurnDistance = 0.2f, ReportSeconds = 5;

    public SceneObject? targetPlayMove;
    public bool isCatPlayToy;
    public string isCatPlayToyName = "";

    /// <summary>The cat has been running, and pounces when it reaches the toy.</summary>
    public bool isShowHappy;

    public float positionisLeft = -2, positionisRight = -2;
    public float checkCatHigh;
    public bool achievementPlayingTime_isDone;
    public float checkPlayIngTime;

    public IEnumerator WaitCheckUpdatePlayingTime()
    {
        var server = ManagerData.instance;
        var report = new RequestRunner(this, server.achievementCilentUpdate(PlayTimeAchievement));
        yield return report.handle;
        // After a failed report this stays false and nothing is stored, so ReportPlayTime tries
        // again once its waiting time is over.
        achievementPlayingTime_isDone = report.Succeeded;
        if (report.Succeeded)
        {
            App.Settings.Set(PlayTimeKey, 1);
            server.StartRoutine(server.achievementCheckComplete());
        }
    }

    private void ChaseToy()
    {
        ReportPlayTime();
        // Tested before Interrupt is called, so it still tells what the cat was doing before this
        // step.
        if (!isInterrupted)
        {
            GetUpToChase();
        }

        Interrupt();
        if (targetPlayMove?.WorldPosition is not { } toy)
        {
            return;
        }

        (positionisLeft, positionisRight, var reach) = isCatPlayToyName switch
        {
            Laser => (-2f, -2f, 3f),
            Teasers => (5f, -5f, 6f),
            _ => (positionisLeft, positionisRight, 0f),
        };
        // A laser at 0 with the cat at 10 gives the aim 2: the cat stops 2 short, which is within
        // the reach of 3. Coming from -10 it aims at -2. A toy that is neither laser nor teaser
        // has reach 0, and as no distance is below 0, it never counts as reached.
        var aim = toy.X;
        // Closer than this the cat keeps its side, so it does not flip to and fro above the toy.
        if (Math.Abs(Place.X - toy.X) > TurnDistance)
        {
            isLeft = Place.X > toy.X;
            aim += isLeft ? -positionisLeft : positionisRight;
        }

        MoveTowards(Place with { X = aim }, speed);
        PlaceShadow();
        checkCatHigh = Place.Y - toy.Y;
        var isReached = Math.Abs(toy.X - Place.X) < reach;
        targetMove = isReached ? null : targetPlayMove;
        if (!isReached)
        {
            RunAfterToy();
        }
        else if (isShowHappy)
        {
            Pounce();
        }

        // One pounce for each arrival: the flag goes down when the toy is reached and rises again
        // only when it gets out of reach.
        isShowHappy = !isReached;
    }

    /// <summary>The chase keeps the cat's height, so it must begin on the floor; a toy already within reach is pounced on at once.</summary>
    private void GetUpToChase()
    {
        SetUpCatExitBox();
        PutBallBack();
        Place = Place with { Y = catPositionfloor };
        (typeAnimation, isShowHappy) = (State.Idle, true);
    }

    private void RunAfterToy()
    {
        switch (isCatPlayToyName)
        {
            case Laser: catAnimation.PlayCat_Laser_Chase_Animation(); break;
            case Teasers: catAnimation.Walk_Animation(); break;
        }
    }

    private void Pounce()
    {
        // A laser has a single pounce. For other toys the height decides: a cat at 10 over a toy
        // at 4 plays low, while level with the toy or below it plays high.
        Action pounce = isCatPlayToyName == Laser ? catAnimation.PlayCat_Laser_Play_Animation
            : checkCatHigh > 0 ? catAnimation.PlayCat_Play_Low_Animation
            : catAnimation.PlayCat_Play_High_Animation;
        pounce();
        MainCatMechanic.instance.myCat.Animation.CatStartEffect("Happy");
    }

    private void ReportPlayTime()
    {
        if (achievementPlayingTime_isDone || Now <= checkPlayIngTime || !PlayerData.instance.tutorial)
        {
            return;
        }

        // A stored key means an earlier report succeeded, so none is sent again.
        achievementPlayingTime_isDone = App.Settings.Has(PlayTimeKey);
        if (!achievementPlayingTime_isDone)
        {
            // Set before the report starts, so the steps that follow do not start another for 5
            // seconds.
            checkPlayIngTime = Now + ReportSeconds;
            StartRoutine(WaitCheckUpdatePlayingTime());
        }
    }
}
