/*
 * Shows the gathering posts and opens a skill's popup when one is tapped. Template builds a post
 * for each site under a name derived from its skill, and Init finds the posts again by that name
 * to fill in the foreman and the crew. The popup receives Init as its change callback, so Init
 * must bear being run repeatedly.
 */
namespace Yunji.Game;

/// <summary>The valley where disciples gather materials: one post for each skill, with its crew at work.</summary>
public sealed class ResourceArea : View
{
    const float CrewHeight = 46, CrewWidth = 160, ForemanSize = 30;

    protected override Node Template() => Scene("ResourceArea",
        Backdrop(GatheringSite.Picture),
        Stack("Main", GatheringSite.All.Select(Post)).Cover(),
        Pill("Hint", "派弟子前往各处作业，离线也有收益").At(Anchor.Bottom, 0, 22),
        TitleRail("资源区", () => Stage.LoadScene("Trial")));

    protected override void Start()
    {
        Init();
        gm.redPointSystem.Init();
    }

    static string PostName(LiveSkillType type) => type + "Btn";

    Node Post(GatheringSite site)
    {
        var (left, top, _, _) = site.Area;
        var post = Place(PostName(site.Skill), EnumUtil.GetName(site.Skill), site.Area, site.Tag, () => ShowLiveSkill(site.Skill));
        // Ground is in the scene's coordinates, the crew's place in the post's. The crew is
        // centred on Ground.X with its feet at Ground.Y: with top 100 and Ground.Y 200 it begins
        // 54 below the post's top and, being 46 high, ends 100 below.
        post.Insert(0, Gatherer.Crew(CrewHeight).Wide(CrewWidth)
            .At(Anchor.TopLeft, site.Ground.X - CrewWidth / 2 - left, top + CrewHeight - site.Ground.Y));
        post["Tag"].Add(ItemCell(out var foreman, ForemanSize).At(Anchor.Bottom, 0, -ForemanSize - 8));
        (foreman.showTips, foreman.onClick) = (false, post.OnClick);

        // In a cell this small the corner texts would hide the face.
        foreach (var corner in foreman.Node.Descendants().OfType<Label>()) corner.Active = false;
        return post;
    }

    void Init()
    {
        foreach (var site in GatheringSite.All) InitLiveSkill(Node[PostName(site.Skill)], site.Skill);
    }

    static void InitLiveSkill(Node post, LiveSkillType type)
    {
        var workers = gm.liveSkillTask.WorkersOf(type);
        post["InventoryItem"].Active = workers.Count > 0;
        // Without workers the default tuple gives a null hero, and the cell has been hidden just
        // above.
        post.Get<InventoryItemPrefab>().Show(workers.FirstOrDefault().hero);
        Gatherer.ShowCrew(post["Crew"], workers);
    }

    void ShowLiveSkill(LiveSkillType type)
    {
        if (gm.CheckTime()) new LiveSkillPopup { liveSkillType = type, change = Init }.Open();
    }
}
