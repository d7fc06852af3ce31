namespace LumenCat.Game;

/// <summary>Turns a cat's genes and costume into the look of one cat model. It is ready as soon as it is made, shown or not.</summary>
public sealed partial class CatMechanic : Component
{
    private static readonly int[] HornOnlyEars = [69, 71, 76, 93, 96, 99, 104];

    public Cat thisCat = new();
    public DNAStructure catDNA = new();
    public string myCatUUID = "";
    public string myCatName = "";

    /// <summary>Shows the id of the painted cat, where a scene wants it.</summary>
    public Label? catUUID;

    /// <summary>Whether the room on screen is this cat's.</summary>
    public bool thisCatRoom;

    public bool isTest;
    public string habit = "";
    public BodyColorPaletteResource? bodyColorPalette;
    public bool isTabby;
    public bool isColorFull;
    public bool isSphynx;
    public bool isChimera;
    public bool isHornModel;
    public bool isEarWing;

    /// <summary>The model's other components.</summary>
    public CatGamePlayMove Move => Get<CatGamePlayMove>();

    public CatGamePlayAnimation Animation => Get<CatGamePlayAnimation>();

    public ClickAndDragControl Touch => Get<ClickAndDragControl>();

    /// <summary>Paints the player's current cat.</summary>
    public void LoadDNA()
    {
        if (!isTest)
        {
            var current = MainGamePlay.instance.currentMyCatProfile?.catUUID ?? "";
            var cats = PlayerData.instance.catList;
            var cat = current == "" ? null : cats.Find(owned => owned.catUUID == current);
            if (cat is null && current != "" && cats.Count > 0)
            {
                Log.Warning($"The current cat {current} is not among the player's cats.");
            }

            myCatName = cat?.catName ?? myCatName;
            Load(cat, restartsBehaviour: true);

            // An empty room has no shadow on its floor, and nothing to tap.
            Move.cat_Shadow?.Get<Sprite>().Enabled = cat is not null;
            Object.TryGet<TouchArea>()?.Enabled = cat is not null;
        }

        Move.StartMove();
    }

    public void LoadDNA(Cat? _thisCat)
    {
        if (!isTest)
        {
            myCatName = _thisCat?.catName ?? myCatName;
            Load(_thisCat);
        }
    }

    /// <summary>Paints one of the visited friend's cats. An id that the friend does not own leaves the look as it is.</summary>
    public void LoadDNAOtherCat(string _otherCatUUID)
    {
        myCatUUID = _otherCatUUID;
        if (string.IsNullOrEmpty(_otherCatUUID))
        {
            SetNullMaterial();
        }
        else if (PlayerData.instance.otherFriend.catList.Find(cat => cat.catUUID == _otherCatUUID) is { } cat)
        {
            Load(cat);
        }

        Move.StartMove();
    }

    public void LoadDNAVoteCat(Cat? _voteCat) => Load(_voteCat);

    /// <summary>Paints bare genes; the costume and the room stay those of the cat loaded before.</summary>
    public void LoadRealDNA(DNAStructure? _DNA, string _catUUID)
    {
        catDNA = _DNA ?? new();
        myCatUUID = _catUUID;
        if (SetUpObject())
        {
            SetUpCostume();
        }
    }

    public void LoadDNANewCat(DNAStructure? _DNA)
    {
        thisCat.catDNAStructure = _DNA;
        LoadRealDNA(_DNA, PlayerData.instance.newCat.catUUID);
    }

    public void LoadDNAWalkCat()
    {
        var walk = PlayerData.instance.goAdventure;
        thisCat = walk.AdventureCat;
        thisCat.catUUID = walk.catUUID;
        LoadRealDNA(thisCat.catDNAStructure, walk.catUUID);
    }

    public void SetUpRoom() => MainRoomControl.instance.SetUpRoom(thisCat);

    /// <summary>Paints <see cref="catDNA"/>. False, and a blank model, when a gene or the palette row is missing.</summary>
    public bool SetUpObject()
    {
        catCamera?.SetActive(false);
        if (thisCatRoom)
        {
            SetUpRoom();
        }

        habit = catDNA.characteristich?.characteristic ?? "";
        bodyColorPalette = GeneticsCat.AtId(GeneticsCat.instance.bodyColorPalette, catDNA.bodyColor?.ID);
        catUUID?.Text = catDNA.catUUID;
        SetNullMaterial();
        if (!CanPaint || catDNA.characteristich is null)
        {
            Log.Warning($"Cat {myCatUUID} cannot be painted: one of its genes or its palette row is missing.");
            return false;
        }

        isTabby = isColorFull = Tabby.TabbyName != None;
        isSphynx = Body.BodyName == "Sphynx";
        isChimera = Chimera.ChimeraName == "Chimera";
        isHornModel = HornOnlyEars.Contains(Ear.ID);
        isEarWing = Ear.EarModel is "2Wing" or "6Wing" or "2 Wing" or "6 Wing";

        Show(mouth, eye_white);
        SetBody();
        SetEye();
        SetEar();
        SetTail();
        SetUpBlush();
        SetUpWing();
        SetUpSpirit();
        GetAllCatDetail();
        return true;
    }

    /// <summary>Blanks the model: every painted layer is off, and whatever has a picture of its own is hidden.</summary>
    public void SetNullMaterial()
    {
        Hide(earWing2, earWing6, mouth, eye_white, starrynightShaded);
        HideCostume();
        HideFires();
        foreach (var material in paintedParts.SelectMany(part => part.Materials))
        {
            (material.MainTexture, material.CutA, material.CutB, material.Tint) = (noneTexture, null, null, Color.White);
        }
    }

    private void Load(Cat? cat, bool restartsBehaviour = false)
    {
        if (cat is null)
        {
            SetNullMaterial();
            return;
        }

        thisCat = cat;
        cat.catDNAStructure?.catUUID = cat.catUUID;
        if (restartsBehaviour)
        {
            myCatUUID = cat.catUUID;
            Move.LoadNewCat();
        }

        LoadRealDNA(cat.catDNAStructure, cat.catUUID);
    }
}
