namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>Adds so many random disciples to the sect.</summary>
    public void AddDisciples(int count) => Do(() =>
    {
        for (var added = 0; added < count; added++) Hub.myHero.Add(HeroBuilder.RandomHero());
    });

    /// <summary>Walks from a main scene into the trial hub and one of its places.</summary>
    public void EnterTrialPlace(string place)
    {
        Tap("Nav/Trial");
        Tap("Main/" + place);
    }

    public void SetSkillLevel(LiveSkillType type, int level, int exp = 0) => Do(() =>
    {
        var skill = LiveSkillUtil.GetLiveSkill(type);
        (skill.level, skill.exp) = (level, exp);
        Hub.myAsset.Store();
    });
}
