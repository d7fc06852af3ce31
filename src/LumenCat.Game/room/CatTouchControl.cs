namespace LumenCat.Game;

/// <summary>What the two touch handlers of a cat share: a press is a tap, and a hold lifts the cat and carries it.</summary>
public abstract class CatTouchControl : Component, IPressHandler
{
    /// <summary>A mouse click lasts as many frames as a lift needs, so a press is no drag until it is longer or has travelled farther than this.</summary>
    private const float ClickSeconds = 0.2f, ClickTravel = 12;

    private const float FloorTolerance = 1;

    public float catPositionfloor = 21;
    public float offsetPickCat_Y = 150;
    public float delayForDrag = 3;
    public float delayNewDrag;
    public bool countHoldClick;
    public bool isMoveCatUp;
    public bool isPickup_Play;
    public bool isStopAll;
    public bool isStopAllNotMove;
    public bool isNewCat;

    private Vector2 pressPosition;
    private float pressTime;

    public CatGamePlayAnimation catAnimation => Get<CatGamePlayAnimation>();

    public CatGamePlayMove catGamePlayMove => Get<CatGamePlayMove>();

    /// <summary>The camera through which the player sees this cat.</summary>
    protected abstract Camera View { get; }

    /// <summary>How far below the pointer the carried cat hangs.</summary>
    protected virtual float Hang => 0;

    private bool IsFrozen => isStopAll || catGamePlayMove.isCatPlayToy;

    private bool IsCarried => delayNewDrag > delayForDrag && Object.WorldPosition.Y + offsetPickCat_Y >= catPositionfloor;

    private bool IsDrag => delayNewDrag > 0 || App.Time.Real - pressTime > ClickSeconds || Vector2.Distance(App.Input.Position, pressPosition) > ClickTravel;

    public virtual void OnPress()
    {
        if (PlayerData.instance.catList.Count == 0)
        {
            Log.Info("PlayerData.instance.catList.Count");
            return;
        }

        if (catGamePlayMove.isEating)
        {
            return;
        }

        if (IsFrozen)
        {
            OnFrozenPress();
        }
        else if (!isNewCat)
        {
            TakeHold();
        }
    }

    public void OnHold()
    {
        if (isStopAll || isNewCat || !countHoldClick || !IsDrag)
        {
            return;
        }

        delayNewDrag++;
        if (!IsCarried)
        {
            return;
        }

        isMoveCatUp = true;
        OnLifted();
        catGamePlayMove.isStandby = false;
        catGamePlayMove.NotStandby();
        if (!isPickup_Play)
        {
            isPickup_Play = true;
            SoundManager.instance.playEffect_pickup_Play();
        }
    }

    public virtual void OnRelease(bool isClick)
    {
        // A hold ends even if the cat was frozen meanwhile, or the cat would stick to the pointer once it is free again.
        if (countHoldClick || (PlayerData.instance.catList.Count > 0 && !IsFrozen))
        {
            (countHoldClick, isPickup_Play, delayNewDrag) = (false, false, 0);
            UpdateCameraFollowCat.instance.isCameraCanMove = true;
            SoundManager.instance.playEffect_pickup_Stop();
        }
    }

    protected virtual void OnFrozenPress()
    {
        if (isStopAllNotMove)
        {
            catGamePlayMove.WhenPlayerClickCatNotMove();
        }
    }

    protected virtual void OnTapped(bool isHappy) { }

    /// <summary>In every frame in which the cat is carried.</summary>
    protected abstract void OnLifted();

    protected override void OnUpdate()
    {
        if (IsCarried && !IsFrozen)
        {
            Object.WorldPosition = new Vector3(View.PointerInWorld - new Vector2(0, Hang), Object.WorldPosition.Z);
        }
    }

    private void TakeHold()
    {
        UpdateCameraFollowCat.instance.isCameraCanMove = false;
        catGamePlayMove.StopAllAnimation();
        (countHoldClick, pressPosition, pressTime) = (true, App.Input.Position, App.Time.Real);
        if (Math.Abs(Object.WorldPosition.Y - catPositionfloor) < FloorTolerance && MainGamePlay.instance.currentMyCatProfile is { } card)
        {
            OnTapped(card.ClickThisCat());
            if (card.isPetCounted)
            {
                catAnimation.CatShowPet();
            }
        }
    }
}
