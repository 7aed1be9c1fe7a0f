/*
 * Drafts a fully enhanced piece from a main attribute, an element and four special attributes. The
 * base form's Start calls ReadChoices, which takes over the given piece's element and specials and
 * prepares blank, then Init, then the first draft. Each later pick changes a field or an entry of
 * stateTypes, and Draft builds a new piece from a copy of blank. The given equipment is only read.
 */
namespace Yunji.Game;

/// <summary>Designs a piece for one slot: its main attribute, its element and four special attributes, fully enhanced.</summary>
public sealed class EquipmentBuilderPopup : DesignForm<Equipment>
{
    static readonly StateType[] Specials = [.. Attr.Fields.Except(AttrUtil.baseAttr).Order()];

    public Equipment equipment = new();

    /// <summary>
    /// Its length sets the number of drop-downs. Picks are written into this same array, where
    /// Draft and Refusal read them.
    /// </summary>
    readonly StateType[] stateTypes = [StateType.CriticalStrike, StateType.CriticalDamage, StateType.Hit, StateType.Dodge];
    StateType mainType = StateType.Health;
    FiveElement fiveElement;

    /// <summary>The new piece's name and picture, which stay while the choices change.</summary>
    Equipment blank = null!;
    InventoryItemPrefab cell = null!;

    protected override Node Template() => PopupFrame("打造" + EnumUtil.GetName(equipment.type),
        Vignette("Scenes/Popup/Forge", 140,
            Glow(Palette.GoldLight.Faded(0.6f), 170, 150),
            ItemCell(out cell, 74).At(Anchor.Center, 0, 12),
            Pill("Name", size: 14).At(Anchor.Bottom, 0, 8),
            Pill("Score", size: 12).At(Anchor.TopRight, -5, -5)),
        Grid("Gains", 2, () => KeyValue("Gain", size: 12).Pad(6, 0)).Pad(6, 8).High(96).Skinned(Skins.Well),
        Row(FormRow("AttrMain", "主要属性"), FormRow("FiveElement", "五行属性")).Spaced(14),
        Heading("特殊属性"),
        Grid("Specials", 2, stateTypes.Select((_, index) => FormCell("Attr" + (index + 1)))),
        Footer());

    protected override void ReadChoices()
    {
        fiveElement = Offered(equipment.fiveElement, FiveElementReact.Five);
        // Specials the piece already has replace the defaults from the front: two of them leave
        // Hit and Dodge in the last places. Take caps them at the array's length, beyond which
        // CopyTo would throw.
        Attr.Fields.Intersect(Specials).Where(type => equipment.attr[type] > 0).Take(stateTypes.Length).ToList().CopyTo(stateTypes);
        // Built once here rather than in Draft, or each pick could change the name and picture.
        blank = new Equipment
        {
            type = equipment.type,
            name = EquipmentNames.Build(equipment.type),
            star = LevelConfig.maxLevel,
            quality = WishTeam.Quality,
        };
        EquipmentBuilder.SetIcon(blank);
        // Passed on by the cell to the tip that a tap on it opens.
        cell.showLock = false;
    }

    protected override void Init()
    {
        BuildDrowdown(AttrUtil.baseAttr, "AttrMain", pick => mainType = pick, mainType);
        BuildDrowdown(FiveElementReact.Five, "FiveElement", pick => fiveElement = pick, fiveElement);
        BuildDrowdowns(Specials, "Attr", stateTypes);
    }

    protected override string? Refusal() => HasRepeats(stateTypes) ? "特殊属性不能重复" : null;

    protected override Equipment Draft()
    {
        var piece = blank.DeepCopy();
        piece.fiveElement = fiveElement;
        // Replaces the whole attribute set, so it must come before the specials are written into
        // it. The main type's enum number selects the entry.
        piece.attr = EquipmentBuilder.attrs[(int)mainType].Draw(ValueMode.Max);
        piece.levelAddition = EquipmentBuilder.DrawLevelAddition(ValueMode.Max);
        foreach (var type in stateTypes) piece.attr[type] = EquipmentBuilder.DrawRatio(ValueMode.Max);
        // The clone is taken once the main attribute and the specials are in place, so it holds
        // both.
        EquipmentBuilder.Upgrade(piece, LevelConfig.maxLevel, piece.attr.Clone());
        return piece;
    }

    protected override void ShowPreview(Equipment design)
    {
        cell.Show(design);
        Node.SetText("Name", Util.Graded(design.GetName(), design.quality));
        Node.SetText("Score", $"战力 <color=green>{Util.FormatNum(design.power)}</color>");
        // Union drops repeats, so while two specials are equal the list shows three of them
        // instead of four.
        Node["Gains"].ShowRows(AttrUtil.baseAttr.Union(stateTypes), (row, type) =>
        {
            row.SetText("Key", Attr.GetName(type));
            row.SetText("Val", $"<color=green>+{design.GetAmountText(type)}</color>");
        });
    }
}
