namespace Tarnwick.Foundation.Appearance;

/// <summary>
/// A people that the player can belong to: its starting attributes, its bodies and its choice of hair and eyes.
/// </summary>
public sealed class Race : Asset
{
    public const int NoHair = -1;

    public string ID = "";
    public string raceName = "";
    public BaseAttributes baseAttributesMale = new();
    public BaseAttributes baseAttributesFemale = new();
    public EntityDerivedAttributes baseDerivedAttributesMale = new();
    public EntityDerivedAttributes baseDerivedAttributesFemale = new();

    // The root of a model has its BodyData, and the root of a pair of first-person arms their PCFPSArms.
    public Template? maleModel;
    public Template? femaleModel;
    public Template? maleFPS;
    public Template? femaleFPS;

    public List<Hair> maleHairTypes = [];
    public List<Hair> femaleHairTypes = [];
    public List<Eye> eyeTypes = [];
    public int defaultMaleHair = NoHair;
    public int defaultFemaleHair = NoHair;
    public int defaultMaleEye;
    public int defaultFemaleEye;
}
