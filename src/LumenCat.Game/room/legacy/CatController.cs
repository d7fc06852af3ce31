/*
 * Holds a cat's genes as plain texts, one field for each trait, with no link between them and no
 * drawing of its own. InitDNAIntoCat fills the first two, and building from gene slots does
 * nothing here.
 */
namespace LumenCat.Game;

/// <summary>A cat component kept for the data of older scenes: it only holds a cat's gene texts.</summary>
public sealed class CatController : Component
{
    /// <summary>
    /// These texts start empty, not null. The class itself hardly uses them, but they serve the
    /// data of older scenes, so that is no reason to rename or drop one.
    /// </summary>
    public string _dataGender = "";
    public string _dataBirthdate = "";
    public string _dataBody = "";
    public string _dataEar = "";
    public string _dataTail = "";
    public string _dataBodyPattern = "";
    public string _dataBodyColor = "";
    public string _dataShadedColor = "";
    public string _dataTippedColor = "";
    public string _dataTabby = "";
    public string _dataTortie = "";
    public string _dataWhiteSpotting = "";
    public string _dataMustacheMark = "";
    public string _dataEyelash = "";
    public string _dataPupil = "";
    public string _dataIrisColor = "";
    public string _dataLeftIrisColor = "";
    public string _dataChimeraIndication = "";
    public string _dataEyebrow = "";
    public string _dataBlush = "";
    public string _dataExtraBlush = "";
    public string _dataCharacteristic = "";
    public string _dataFavoriteFood = "";
    public string _dataHateFood = "";
    public string _dataStartingBell = "";

    /// <summary>
    /// Sets gender and birthdate only; the other texts keep what they held.
    /// </summary>
    public void InitDNAIntoCat(string _gender, string _birthdate) => (_dataGender, _dataBirthdate) = (_gender, _birthdate);

    /// <summary>The cat is built elsewhere.</summary>
    public void BuilndCatFromDNA(List<int> _dnaSlots) { }
}
