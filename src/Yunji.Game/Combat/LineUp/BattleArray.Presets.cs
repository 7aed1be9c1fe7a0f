/*
 * Keeps saved line-ups behind numbered tabs, which are built only outside an invasion. Choosing a
 * tab sets currentIndex, from which CurrentPreset finds the saved item and the preview is drawn.
 * Saving writes myTeam under that index, while using a preset replaces myTeam and redraws the
 * field and the candidates.
 */
namespace Yunji.Game;

public partial class BattleArray
{
    const int NoPreset = -1;

    int currentIndex = NoPreset;
    TabBar pages = null!;
    Node preview = null!;

    /// <summary>
    /// Null when no tab is chosen, as ElementAtOrDefault gives null for -1, and also when the
    /// chosen page holds nothing yet.
    /// </summary>
    BattleArrayItem? CurrentPreset => Presets.GetBattleArrayItems().ElementAtOrDefault(currentIndex);

    Node InitBattleArrayList() => Column("BattleArrayList",
        Tabs("List", TogglePreset, Enumerable.Range(1, Presets.Count).Select(number => ($"Page{number}", $"阵容{number}")))
            .With(tabs => tabs.Selected = NoPreset).As(out pages),
        Row("Preview",
                Stack(Row("PreviewList").Of(() => ItemCell(size: 40)).Spaced(3), Note("尚未保存阵容", 12)).FillWidth(),
                Column(Button("UpdateBtn", "保存", AskToSave, Tone.Jade).Small(), Button("UseBtn", "使用", UsePreset).Small()).Spaced(3))
            .High(64).Pad(6, 0).Skinned(Skins.Well).Hidden().As(out preview));

    void TogglePreset(int index)
    {
        // Tapping the open tab again gives -1, which hides the preview.
        pages.Selected = currentIndex = index == currentIndex ? NoPreset : index;
        UpdatePreviewList();
    }

    void UpdatePreviewList()
    {
        var preset = CurrentPreset;
        var members = preset is null ? [] : Presets.Members(preset).OfType<HeroInfo>();
        preview.Active = currentIndex != NoPreset;
        preview["PreviewList"].ShowRows(members, (InventoryItemPrefab cell, HeroInfo member) => cell.Show(member));
        preview["UseBtn"].Active = preset is not null;
        preview["Note"].Active = preset is null;
    }

    void AskToSave()
    {
        if (CurrentPreset is null) HandleUpdateBattleArray();
        else gm.ShowDialog($"确定要覆盖更新【阵容{currentIndex + 1}】吗", HandleUpdateBattleArray);
    }

    void HandleUpdateBattleArray()
    {
        Presets.Save(currentIndex, myTeam);
        UpdatePreviewList();
    }

    void UsePreset()
    {
        if (CurrentPreset is not { } preset) return;
        myTeam = Presets.Apply(preset);
        // This also stores the applied team; the list is rebuilt after it so that the chosen marks
        // follow the new members.
        UpdateView();
        SetHeroList();
    }
}
