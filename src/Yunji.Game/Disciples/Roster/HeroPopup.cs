namespace Yunji.Game;

/// <summary>Picks disciples, pets or wish disciples for another screen. The opener closes it when it has the choice.</summary>
public sealed class HeroPopup : View
{
    public bool isPet, isWish;
    public Predicate<HeroInfo>? filter;
    public Comparison<HeroInfo>? sort;

    /// <summary>How many may be chosen at once; 0 for any number.</summary>
    public int maxNum = 1;

    /// <summary>The choice, oldest first.</summary>
    public List<HeroInfo> selectedHeroList = [];

    public Action<List<HeroInfo>>? submitAction;

    Node wrapper = null!;
    Label num = null!;

    /// <summary>Asks who is to inherit. The picker stays until somebody is chosen.</summary>
    public static void ChooseHeir(bool isPet, Predicate<HeroInfo> filter, Action<HeroInfo> take)
    {
        var picker = new HeroPopup { isPet = isPet, filter = filter }.Open();
        picker.submitAction = chosen =>
        {
            if (chosen.Count == 0) return;
            picker.Close();
            take(chosen[0]);
        };
    }

    /// <summary>Asks for the pet of a place. Choosing none empties the place.</summary>
    public static void ChoosePet(HeroInfo? current, Predicate<HeroInfo>? filter, Action<HeroInfo?> take)
    {
        var picker = new HeroPopup { isPet = true, filter = filter, selectedHeroList = current is null ? [] : [current] }.Open();
        picker.submitAction = chosen =>
        {
            picker.Close();
            take(chosen.FirstOrDefault());
        };
    }

    protected override Node Template() => PopupFrame(isPet ? "选择宠物" : isWish ? "选择心愿弟子" : "选择弟子",
        Scroll(Grid("Wrapper", 4, () => HeroCell(66)).As(out wrapper), empty: isPet ? "没有可选的宠物" : "没有可选的弟子"),
        Divider(),
        Row(
            Column(Row(Text("已选"), Label("Num", size: 15).As(out num)), Note("长按可查看详情")).Left().Spaced(1),
            Spacer(),
            Button("SubmitBtn", "确定", () => submitAction?.Invoke([.. selectedHeroList]))).High(40).Pad(6, 0)).Tall(540);

    protected override void Start()
    {
        wrapper.ShowRowsInBatches(Candidates(), BuildHeroItem);
        UpdateNum();
    }

    List<HeroInfo> Candidates()
    {
        var list = isWish && !isPet
            ? WishTeam.Load()
            : (isPet ? gm.myPet.list : gm.myHero.list).FindAll(filter ?? (_ => true));
        if (sort is not null) list.Sort(sort);
        return list;
    }

    void BuildHeroItem(Node cell, HeroInfo hero)
    {
        cell.ShowHero(hero, () => Toggle(hero));
        ShowSelected(cell);
    }

    void Toggle(HeroInfo hero)
    {
        if (selectedHeroList.RemoveAll(chosen => chosen.id == hero.id) == 0)
        {
            if (maxNum > 0 && selectedHeroList.Count >= maxNum) selectedHeroList.RemoveAt(0);
            selectedHeroList.Add(hero);
        }
        foreach (var cell in wrapper.Children) ShowSelected(cell);
        UpdateNum();
    }

    void ShowSelected(Node cell) => cell.MarkChosen(selectedHeroList.Exists(chosen => chosen.id == cell.Name));

    void UpdateNum() => num.Text = HeldText(selectedHeroList.Count, maxNum);
}
