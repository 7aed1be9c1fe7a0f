/*
 * Offers the lock, kind, target and talent filters for books, writing straight into the bag's
 * BagFilter. The target and talent sections show only while their kind of book is allowed, which
 * is worked out at the start and after each tick.
 */
namespace Yunji.Game;

public sealed class BookFilterPopup(BagFilter choices) : FilterPopup("绝学筛选")
{
    protected override IEnumerable<Node> Groups() =>
    [
        LockGroup(choices),
        Group("Type", "类别", choices.bookTypeList, [(typeof(Skill), "武学"), (typeof(Talent), "心法")]),
        Group("ScopeUnit", "武学目标", choices.scopeUnitList, Scopes(), columns: 3),
        Group("Talent", "心法种类", choices.talentList, Talents(), columns: 3),
    ];

    protected override void Start() => OnTicked();

    protected override void OnTicked()
    {
        // Hiding a section keeps its ticks, which have no effect while BagFilter turns that kind
        // away.
        Node["ScopeUnitBox"].Active = choices.AllowsBooks(typeof(Skill));
        Node["TalentBox"].Active = choices.AllowsBooks(typeof(Talent));
    }

    static IEnumerable<(ScopeUnit, string)> Scopes() =>
        Enum.GetValues<ScopeUnit>().Select(scope => (scope, EnumUtil.GetName(scope).Replace("所有", "")));

    /// <summary>
    /// Builds a sample of each talent to read its class, which BagFilter compares, and its name.
    /// </summary>
    static IEnumerable<(Type, string)> Talents() =>
        TalentBuilder.talentBuilders.Select(build => build(new HeroBuilderConfig())).Select(sample => (sample.GetType(), sample.name));
}
