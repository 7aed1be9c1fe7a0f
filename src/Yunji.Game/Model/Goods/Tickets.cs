namespace Yunji.Game;

/// <summary>A ticket for a draw, in a plain, a gold and a red grade.</summary>
public abstract class GradedTicket : Goods
{
    readonly string kindName;

    protected GradedTicket(string kindName, int quality, string desc) : base(kindName, quality, desc)
    {
        this.kindName = kindName;
        Init();
    }

    /// <summary>Makes the id and the name follow the quality.</summary>
    public void Init()
    {
        id = $"{GetType().Name}_{quality}";
        name = quality switch { Qualities.Red => "红色", Qualities.Gold => "金色", _ => "普通" } + kindName;
    }
}

public class RecruitTicket(int quality) : GradedTicket("招募券", quality, "可以在<color=green>聚仙阵</color>招募到天赋异禀的弟子")
{
    public RecruitTicket() : this(Qualities.Plain) { }
}

public class LibraryTicket(int quality) : GradedTicket("藏书券", quality, "可以在<color=green>藏书阁</color>领悟到绝世武学")
{
    public LibraryTicket() : this(Qualities.Plain) { }
}

/// <summary>Opens a battle in which a pet can be caught.</summary>
public class PetTicket()
    : Goods("唤灵符", 4, $"使用后进入<color=green>唤灵境</color>\n捕捉<color={Util.GetQualityColor(Qualities.Red)}>红色</color>品质灵宠");
