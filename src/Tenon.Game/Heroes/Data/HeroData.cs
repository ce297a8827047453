namespace Tenon.Game;

public sealed class HeroData
{
    /// <summary>The unlock level of a hero that can only be won.</summary>
    public const int NeverByLevel = -1;

    public int id;
    public int price;
    public string name = "";

    /// <summary>Binds the hero to its art, view template and effects.</summary>
    public string assetName = "";

    public int unLockLevel;
    public string heroDescription = "";
    public string lockDescription = "";
    public HeroSkillType skillType;
    public heroLevelData[] heroLevelData = [];

    /// <summary>Heroes do not level up, so only the first record is ever used.</summary>
    public heroLevelData HeroLevelData => heroLevelData[0];

    public string NameKey => KeyStem + "_name";

    public string SkillKey => KeyStem + "_skill";

    private string KeyStem => name.Replace(" ", "").ToLowerInvariant();
}
