/*
 * Shows one disciple and redraws the screen around them after each change. The field hero holds
 * the current record and showType the open tab; SetCurrentHero and ShowTab change these and end in
 * UpdateView, which draws everything from them. Changes made elsewhere arrive through
 * gm.refreshEvent. The template must be built before Start, which already draws into its nodes.
 */
namespace Yunji.Game;

/// <summary>The disciple screen: one disciple at a time is raised and equipped here.</summary>
public sealed partial class HeroPanel : View
{
    /// <summary>Effects are drawn for a fighter's body, which is smaller than the figure on the dais.</summary>
    const float EffectZoom = 1.9f;

    Hero hero = null!;
    string showType = "Attr";

    /// <summary>Whom previous and next walk through: the roster as it was when the screen opened.</summary>
    List<HeroInfo> heroList = [];

    public HeroInfo heroInfo => hero.heroInfo;

    protected override void Start()
    {
        heroList = HeroFilter.Roster();
        // The current disciple is looked up again by id, and the first one owned stands in if that
        // finds nobody. With an empty list there is nobody to draw, so the screen is left before
        // the listener is added.
        if ((gm.myHero.Get(gm.currentHero?.id) ?? gm.myHero.list.FirstOrDefault()) is not { } first)
        {
            Leave();
            return;
        }
        SetCurrentHero(first);
        Listen(gm.refreshEvent, HandleRefresh);
    }

    void Leave() => Stage.LoadScene("Follower");

    void SetCurrentHero(HeroInfo shown)
    {
        var lineUp = gm.myHero.GetBattleArray();
        // A disciple outside the line-up gets null in its place, so that hero is not given
        // companions they do not stand with.
        hero.SetHeroInfo(shown, lineUp.Contains(shown) ? lineUp : null, HallSystem.GetAddition());
        UpdateView();
    }

    void HandleChangeHero(bool nextFlag)
    {
        // ElementAtOrDefault gives null outside the list, so a step past either end does nothing:
        // from index 0, previous asks for -1. A disciple missing from the roster has index -1, and
        // next then leads to entry 0.
        if (advanceLoading || heroList.ElementAtOrDefault(heroList.IndexOf(heroInfo) + (nextFlag ? 1 : -1)) is not { } neighbour) return;
        SetCurrentHero(neighbour);
        // The boxes are kept from one disciple to the next, so their lists would otherwise stay
        // scrolled where they were.
        foreach (var scroll in boxes.Descendants().OfType<ScrollList>()) scroll.ScrollToTop();
        Pose("Hello");
    }

    void ShowTab(string name)
    {
        showType = name;
        UpdateView();
    }

    void HandleRefresh()
    {
        // Raising refreshEvent while this screen listens therefore also saves the disciples.
        // UpdateView must not raise it, or the two would call each other without end.
        gm.myHero.Store();
        UpdateView();
    }

    void UpdateView()
    {
        ToggleBox();
        DrawOpenTab();
        ShowSlots();
        ShowIdentity();
        power.Text = Util.PowerText(heroInfo.GetPower());
        // Of three disciples, index 0 turns previous off and leaves next on, as 0 < 2; index 2
        // does the reverse.
        var index = heroList.IndexOf(heroInfo);
        (prevBtn.Active, nextBtn.Active) = (index > 0, index < heroList.Count - 1);
        gm.myAssetEvent.Raise();
    }

    void ToggleBox() => boxes.ShowOnly(showType + "Box");

    void DrawOpenTab()
    {
        // The boxes of closed tabs are not drawn and may hold old values until ShowTab opens them
        // and draws again.
        Action draw = showType switch
        {
            "Skill" => InitSkill,
            "TalentState" => InitState,
            "Elixir" => InitElixir,
            "Star" => InitStar,
            _ => InitAttrPanel,
        };
        draw();
    }

    void ShowIdentity()
    {
        top.SetText("HeroName", heroInfo.GetHeroName());
        top.SetText("FiveElement", FiveElementReact.GetColoredName(heroInfo.fiveElement));
        top.SetSprite("HeroType", "Icons/Panel/" + heroInfo.type);
        aura.Skin = new GlowSkin(Palette.Quality(heroInfo.quality).Faded(0.35f));
        lockBtn.ShowLocked(heroInfo.lockFlag);
        Node.Get<Button>("RebirthBtn").Ready(!heroInfo.isLeader && heroInfo.level > 1, Tone.Dark);
        Node.Get<Button>("ExtendBtn").Ready(!heroInfo.isLeader && IsRed(heroInfo), Tone.Dark);
    }

    void ToggleLock()
    {
        heroInfo.lockFlag = !heroInfo.lockFlag;
        gm.myHero.Store();
        ShowIdentity();
    }

    void Rename() => new ChangeNamePopup
    {
        submitAction = name =>
        {
            if (Validate.IsEmpty(name)) return;
            // The name is kept on the record and on its avatar, and both must change together. An
            // empty name has left both as they were.
            heroInfo.name = heroInfo.avatar.heroName = name;
            gm.myHero.Store();
            SetCurrentHero(heroInfo);
        },
    }.Open();

    void HandleShowAttrDetail() => new AttrPanel { attr = hero.GetActionAttr() }.Open();

    void ShowFiveElementPopup() => new FiveElementPopup(heroInfo).Open();

    void Pose(string state) => hero.figure?.Play(state);

    void ShowEffect(Node? effect)
    {
        if (effect is not null) stand.Add(effect).Zoom = EffectZoom;
    }

    /// <summary>The answer to anything that made the disciple stronger.</summary>
    void Celebrate()
    {
        ShowEffect(Effects.LevelUp());
        Sfx.Play("LevelUp", channel: "growth");
        Pose("Hail");
        power.Pulse();
    }
}
