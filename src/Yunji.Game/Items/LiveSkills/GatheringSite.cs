namespace Yunji.Game;

/// <summary>Where a skill is worked on the resource area's picture, in units from its top left corner.</summary>
/// <param name="Ground">The middle of the line that the gatherers stand on.</param>
public sealed record GatheringSite(
    LiveSkillType Skill, (float X, float Y, float Width, float Height) Area, (float X, float Y) Tag, (float X, float Y) Ground)
{
    public const string Picture = "Scenes/ResourceArea";

    public static readonly IReadOnlyList<GatheringSite> All =
    [
        new(LiveSkillType.Mining, (220, 165, 140, 135), (352, 172), (282, 304)),
        new(LiveSkillType.Woodcutting, (20, 185, 145, 115), (166, 186), (90, 312)),
        new(LiveSkillType.Hunting, (222, 315, 145, 125), (352, 318), (288, 448)),
        new(LiveSkillType.Fishing, (85, 470, 220, 115), (328, 462), (200, 588)),
        new(LiveSkillType.Herbalism, (18, 345, 150, 110), (166, 352), (88, 462)),
    ];

    public static GatheringSite Of(LiveSkillType skill) => All.First(site => site.Skill == skill);
}
