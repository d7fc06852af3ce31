/*
 * Brings a walk home in rounds: each waits for a control named Menu or in WalkAnswers, then
 * returns at Menu or clicks the answer.
 */
namespace LumenCat.Harness;

public abstract partial class Pilot<TSelf>
{
    private const int MostAnswers = 12;

    private static readonly string[] WalkAnswers = ["Common_OK", "Walk_Collect", "Walk_No", "Walk_Next"];

    /// <summary>Answers whatever a walk leads to, declining any cat, until the home screen is back.</summary>
    public TSelf FinishWalk()
    {
        for (var answers = 0; answers < MostAnswers; answers++)
        {
            SceneObject? Next() => Controls().Find(control => control.Name == "Menu" || WalkAnswers.Contains(control.Name));
            WaitUntil(() => Next() is not null).Wait(seconds: 0.5f);
            // Next searches afresh here, since the control seen before the pause may be gone; a
            // round that now finds none clicks nothing but still counts towards MostAnswers.
            if (Next() is { Name: "Menu" })
            {
                return Self;
            }

            if (Next() is { } answer)
            {
                Click(answer).Wait(seconds: 0.5f);
            }
        }

        throw Failure("The walk does not lead home.");
    }
}
