/*
 * Dresses the cat from the item slots of thisCat, by showing a mesh for each filled slot and
 * giving it a texture named after the item's ID. SetUpCostume is the way in: it hides the costume
 * meshes and then goes through the slots, because an empty slot changes nothing by itself.
 * Earrings and tail items are also moved to a mount that suits the ear or tail gene in catDNA.
 * Hats reach further, as they hide or repaint the ears through SetEar. OnItemHand and OffItemHand
 * only switch the hand items between full set-ups.
 */
namespace LumenCat.Game;

// What the cat wears and holds.
public sealed partial class CatMechanic
{
    private const string CostumeFolder = "textureCostume/";
    private const int GlassesLayer = 1;

    /// <summary>
    /// The arms are tried from the top, so HasBareNormalTail beats the tail type: a "Bunny Tail"
    /// gives position_tail_bunny_acc, but position_tail_normal when that flag is true. Unlisted
    /// types also end at the normal mount.
    /// </summary>
    private string TailMount => catDNA.tail?.TailType switch
    {
        null or "Long Tail" => "position_tail_normal",
        _ when HasBareNormalTail => "position_tail_normal",
        "Short Tail" or "ShortTail" or "DryadTail" => "position_tail_middle_acc",
        "Bunny Tail" => "position_tail_bunny_acc",
        "2Tail" or "2 Tail" => "position_tail_nekomata_acc",
        "DragonTail" => "position_tail_dragon_acc",
        "TentacleTail" => "position_tail_octo_acc",
        "KrakenTail" => "position_tail_six_octo_acc",
        "MermaidTail" => "position_tail_mermaid_acc",
        "9Tail" or "9 Tail" => "position_tail_nine_acc",
        _ => "position_tail_normal",
    };

    /// <summary>Shows what <see cref="thisCat"/> wears now, and nothing else.</summary>
    public void SetUpCostume()
    {
        // Must come first: Wear leaves the mesh of an empty slot as it is, so an item just taken
        // off would stay in sight.
        HideCostume();
        mainJoint.SetActive(true);
        WearEarring(thisCat.costumeEarring_R, costumeEarring_R_Moved, costumeEarring_R_Fixed, side: "R", otherEars: "fold");
        WearEarring(thisCat.costumeEarring_L, costumeEarring_L_Moved, costumeEarring_L_Fixed, side: "L", otherEars: "normal");
        Wear(thisCat.costumeEarDeco_R, costumeEarDeco_R, logAs: "thisCat.costumeEarDeco_R.itemID :");
        Wear(thisCat.costumeEarDeco_L, costumeEarDeco_L, logAs: "thisCat.costumeEarDeco_L.itemID :");
        Wear(thisCat.costumeHand_R, costumeHand_R);
        Wear(thisCat.costumeHand_L, costumeHand_L);
        if (Wear(thisCat.costumeTail, costumeTail))
        {
            MoveTo(costumeTail, TailMount);
        }

        Wear(thisCat.costumeBell, costumeBell, logAs: CostumeFolder);
        WearHat(thisCat.costumeHat);
        // The glasses share this mesh with the hat. WearHat blanks its layers only when a hat is
        // worn, so this drops the last glasses in the other case. Both steps must precede the Wear
        // below, or they would wipe the new glasses.
        costumeHatFront_part_2.Materials[GlassesLayer].MainTexture = noneTexture;
        Wear(thisCat.costumeGlasses, costumeHatFront_part_2, GlassesLayer);
        Wear(thisCat.costumeShirt, costumeShirt);
        WearOnBack(thisCat.costumeBack);
        Wear(thisCat.costumeForehead, costumeForehead);
    }

    /// <summary>
    /// Changes visibility only; the textures are those that SetUpCostume last put on.
    /// </summary>
    public void OnItemHand()
    {
        costumeHand_R.SetActive(IsFilled(thisCat.costumeHand_R));
        costumeHand_L.SetActive(IsFilled(thisCat.costumeHand_L));
    }

    /// <summary>
    /// The slots in thisCat keep their items, so OnItemHand can bring them back.
    /// </summary>
    public void OffItemHand() => Hide(costumeHand_R, costumeHand_L);

    /// <summary>Does nothing: the paws are only ever emptied together.</summary>
    public void OffItemHand_R() { }

    /// <inheritdoc cref="OffItemHand_R"/>
    public void OffItemHand_L() { }

    private static bool IsFilled(item slot) => !string.IsNullOrEmpty(slot.itemID);

    /// <summary>
    /// The suffix picks one picture of an item that has several, such as _A and _B for an earring.
    /// Callers with a fallback take null to mean that there is no such picture.
    /// </summary>
    private static Texture? CostumeTexture(item worn, string suffix = "") => App.Resources.Texture(CostumeFolder + worn.itemID + suffix);

    private static void PutOn(Mesh part, Texture? texture, int layer = 0)
    {
        part.SetActive(true);
        part.Materials[layer].MainTexture = texture;
    }

    /// <summary>
    /// The result tells whether the slot was filled, not whether a texture was found.
    /// </summary>
    private static bool Wear(item slot, Mesh part, int layer = 0, string? logAs = null)
    {
        if (!IsFilled(slot))
        {
            return false;
        }

        if (logAs is not null)
        {
            Log.Info(logAs + slot.itemID);
        }

        PutOn(part, CostumeTexture(slot), layer);
        return true;
    }

    private void HideCostume() => Hide(
        costumeEarring_R_Fixed, costumeEarring_L_Fixed, costumeEarring_R_Moved, costumeEarring_L_Moved, costumeEarDeco_R, costumeEarDeco_L,
        costumeHand_R, costumeHand_L, costumeTail, costumeBell, costumeHatFront_part_1, costumeHatFront_part_2, costumeHatBack,
        costumeShirt, costumeBack_cape, costumeBack_wingAcc, costumeForehead);

    private void WearEarring(item earring, Mesh moving, Mesh stud, string side, string otherEars)
    {
        if (!IsFilled(earring))
        {
            return;
        }

        var ear = catDNA.ear;
        // A null ear matches no property pattern and leaves the group null. Order counts: ID 19
        // makes a Tall ear semifold, but a Fold ear stays fold.
        var group = ear switch
        {
            { EarModel: "Normal" } => "normal",
            { EarModel: "Bunny" } => "bunny",
            { EarModel: "Curl" } => "curl",
            { EarModel: "Dryad" or "Merino" } => "dryad",
            { EarModel: "Fold" } => "fold",
            { EarModel: "Semifold" } or { ID: 19 } => "semifold",
            { EarModel: "Tiger" } => "tiger",
            { EarModel: "Tall" } => "tall",
            _ => null,
        };
        if (group is not null)
        {
            Log.Info($" catDNA.ear.EarName {Ear.EarName}");
        }

        // These IDs override the model, and they are the ones that SetEar gives a semifold or fold
        // mesh under horns; keep the two tables in step. ID 79 is semifold whatever its model,
        // while 78 with the model Semifold keeps that group.
        group = ear switch
        {
            { ID: 79 or 84 or 87 or 88 or 90 } => "semifold",
            { ID: 78 or 89, EarModel: not "Semifold" } => "fold",
            _ => group ?? otherEars,
        };
        foreach (var (part, letter) in new[] { (moving, "A"), (stud, "B") })
        {
            PutOn(part, CostumeTexture(earring, $"_{letter}") ?? noneTexture);
            // For example position_R_earring_A_fold.
            MoveTo(part, $"position_{side}_earring_{letter}_{group}");
        }
    }

    private void WearHat(item hat)
    {
        if (IsFilled(hat))
        {
            Array.ForEach(costumeHatFront_part_2.Materials, material => material.MainTexture = noneTexture);
            Log.Info($"thisCat.costumeHat.main: {hat.mainType}");
            Log.Info($"thisCat.costumeHat.subType: {hat.subType}");
            Log.Info($"thisCat.costumeHat.itemID :{hat.itemID}");
            if (hat.subType != "Hat")
            {
                // Anything else on the head covers the ears.
                PutOn(costumeHatFront_part_1, CostumeTexture(hat));
                Hide(earNormal, earCurl, earSemifold, earFold, earTall, earTiger, earBunny, hornModel, frontEar_R, frontEar_L);
                return;
            }

            // The back mesh shows only if the hat has a _B picture. The front tries the plain ID,
            // then _F, then the blank texture.
            var back = CostumeTexture(hat, "_B");
            PutOn(costumeHatFront_part_1, CostumeTexture(hat) ?? CostumeTexture(hat, "_F") ?? noneTexture);
            costumeHatBack.Materials[0].MainTexture = back ?? noneTexture;
            costumeHatBack.SetActive(back is not null);
        }

        // Reached with no hat or a true hat; repainting brings back ears that other headwear had
        // hidden.
        if (CanPaint)
        {
            SetEar();
        }
    }

    private void WearOnBack(item slot)
    {
        // The slot alone does not decide between cape and wings; the subtype comes from the
        // ItemManager's list. Without a manager or a matching row, nothing is shown on the back.
        if (IsFilled(slot) && App.Scene.Singleton<ItemManager>()?.allItemListCostume.Find(row => row.itemID == slot.itemID) is { } listed)
        {
            Wear(slot, listed.subType is "Cape" or "cape" ? costumeBack_cape : costumeBack_wingAcc);
        }
    }
}
