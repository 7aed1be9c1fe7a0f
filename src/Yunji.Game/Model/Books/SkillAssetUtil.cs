namespace Yunji.Game;

public static class SkillAssetUtil
{
    static List<SkillAsset> skillAssets = [];

    public static List<SkillAsset> GetSkillAssets()
    {
        if (skillAssets.Count == 0) skillAssets = Load();
        return skillAssets;
    }

    /// <summary>A random asset that suits the skill. Only an attack on everyone uses an effect that covers the field.</summary>
    public static SkillAsset Build(SkillType skillType, ScopeUnit scopeUnit)
    {
        var suitable = GetSkillAssets().FindAll(asset =>
            asset.skillType == skillType && (skillType != SkillType.Attack || asset.oneByOneFlag == (scopeUnit != ScopeUnit.All)));
        return suitable.Count > 0 ? Util.RandomItem(suitable) : new SkillAsset { id = "0", name = EnumUtil.GetName(skillType) };
    }

    /// <summary>An unknown id gives an asset without an effect, so that the hit can still be played.</summary>
    public static SkillAsset Get(string? id) => GetSkillAssets().Find(asset => asset.id == id) ?? new SkillAsset();

    static List<SkillAsset> Load() => Util.FromJsonOrDefault<List<SkillAsset>>(Stage.Current.Resources.Text("Data/SkillAssetData")) ?? [];
}
