/*
 * Plays eating and treats together with the bowl or treat object beside the cat. Each meal takes
 * the items out of the paws, shows its object and schedules the closing call, which hides the
 * object and puts the items back.
 */
namespace LumenCat.Game;

public sealed partial class CatGamePlayAnimation
{
    private const float MealSeconds = 4, RefusalSeconds = 1;

    public SceneObject? bowlObject, treatObject;

    /// <summary>The food that the next bowl holds; its own picture is a bowl of it. None serves the plain bowl.</summary>
    public string? ServedFood { get; set; }

    public void PlayCatEating_Animation()
    {
        PlayCatEating_Animation_NoBow();
        // Without a bowl object no CloseBowl is scheduled, and the paws stay empty until something
        // else shows their items.
        ServeBowl("eat", MealSeconds);
    }

    public void PlayCatEating_Hate_Animation()
    {
        PlayCatEating_Hate_Animation_NoBow();
        ServeBowl("eating_hate_bowl", RefusalSeconds);
    }

    public void PlayCatTreat_Animation()
    {
        catAnimation.Play("lick");
        // Weight 0 leaves the face to the "lick" clip itself.
        WeighLayers(face: 0);
        catMechanic.OffItemHand();
        if (treatObject is not null)
        {
            treatObject.SetActive(true);
            CallLater(nameof(CloseTreat), MealSeconds);
        }
    }

    public void CloseBowl()
    {
        OpenHand();
        bowlObject?.SetActive(false);
        MainCatMechanic.instance?.myCat.Touch.isStopAll = false;
    }

    public void CloseTreat()
    {
        OpenHand();
        treatObject?.SetActive(false);
    }

    private void ServeBowl(string state, float seconds)
    {
        if (bowlObject is not null)
        {
            // Filled before it is shown, so the bowl does not appear with the last meal's food.
            CatProps.Fill(bowlObject, ServedFood);
            bowlObject.SetActive(true);
            bowlObject.TryGet<Animator>()?.Play(state);
            CallLater(nameof(CloseBowl), seconds);
        }
    }
}
