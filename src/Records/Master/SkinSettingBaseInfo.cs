namespace Kelvoran.Records;

/// <summary>One skin of the table "skinSetting": the sprites it puts in place of its Dazozu's own.</summary>
public sealed class SkinSettingBaseInfo
{
    public string itemID = "";
    public string megamiCode = "";
    public string bundleName = "";
    public string matchingIconAtlas = "";
    public string matchingIconLeft = "";
    public string matchingIconRight = "";
    public string standAtlas = "";
    public string standSprite = "";
    public List<string> targetCardNames = [];
    public string cardAtlas = "";
    public List<string> targetSpriteNames = [];
    public string hexCardAtlas = "";
    public List<string> targetHexCardNames = [];
    public string cutInAtlas = "";
}
