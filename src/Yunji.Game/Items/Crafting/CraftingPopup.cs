/*
 * Drives one popup that serves both the forge and the alchemy room, with liveSkillType deciding
 * which recipes, pictures and captions it shows. A choice of type, tier or auxiliary material is
 * stored in a field and followed by UpdateView, which redraws all of it; liveSkillEvent leads to
 * the same redraw. Within a redraw ShowRecipe has to come before ShowPreview, because it refreshes
 * ext and the equipment preview takes its quality from ext. Prices, batch sizes and the recipe all
 * follow the chosen level.
 */
namespace Yunji.Game;

/// <summary>The forge and the alchemy room: materials and fairy stones go in, equipment or elixirs come out.</summary>
public sealed partial class CraftingPopup : View
{
    /// <summary>
    /// Has to stay within LevelConfig.levelRanges, which ShowTier reads at tier - 1 for each
    /// crafting tier.
    /// </summary>
    const int CraftingTiers = 8;

    const string AlchemyHelp = "1. 通过炼丹可炼制出丹药，并提升炼丹等级\n"
        + "2. 炼丹材料可以<color=green>[资源]</color>区域中获取\n"
        + "3. 丹药一共分成一至四品，需要对应的炼丹等级方可炼制\n"
        + "4. <color=green>根骨丹</color>和<color=green>悟性丹</color>附加属性随机出现\n";

    public LiveSkillType liveSkillType = LiveSkillType.Crafting;

    /// <summary>
    /// The chosen tier, counted from 1, so tables are read at level - 1. It may stand above the
    /// skill's own level, since a tier that is out of reach can still be opened to read its recipe.
    /// </summary>
    EncryptInt level = 1;
    EquipmentType equipmentType = EquipmentType.Necklace;
    ElixirType elixirType = ElixirType.Attack;

    /// <summary>The auxiliary material, which raises the quality of crafted pieces.</summary>
    InventoryItem? ext;

    static string CraftingHelp => "1. 通过炼器可锻造出装备，并提升炼器等级\n"
        + "2. 炼器材料可以<color=green>[资源]</color>区域中获取\n"
        + $"3. 装备品质从低到高依次为：{Qualities.Ladder}\n"
        + "4. 添加<color=green>辅料</color>，可提升装备品质（<color=green>提高属性值、附加属性条数</color>）\n"
        + "5. 红色品质装备有机率出现<color=green>套装属性</color>";

    /// <summary>
    /// Every other value of liveSkillType is handled as crafting.
    /// </summary>
    bool IsAlchemy => liveSkillType == LiveSkillType.Alchemy;

    LiveSkill GetLiveSkill => LiveSkillUtil.GetLiveSkill(liveSkillType);

    int TierCount => IsAlchemy ? Elixir.TopGrade : CraftingTiers;

    protected override void Start()
    {
        qualityWrapper.Active = !IsAlchemy;
        UpdateView();
        // The payload is ignored, since UpdateView reads the skill afresh.
        Listen(gm.liveSkillEvent, _ => UpdateView());
    }

    void HandleChangeType(LiveSkillType type)
    {
        liveSkillType = type;
        // Opens on the highest tier the skill has reached, but no further than the trade has
        // tiers: a crafting skill of level 10 would open on tier 8.
        level = Math.Min(GetLiveSkill.level, TierCount);
        // The auxiliary belongs to crafting only, so a change of trade drops it instead of
        // bringing it back later.
        ext = null;
        UpdateView();
    }

    void UpdateView()
    {
        ShowMode();
        meter.Show(GetLiveSkill);
        // Each lambda writes to its own field, so either trade keeps its last chosen type while
        // the other is on show.
        if (IsAlchemy) ShowTypes(elixirType, "Icons/Elixir/", type => elixirType = type);
        else ShowTypes(equipmentType, "Icons/Common/", type => equipmentType = type);
        levelList.ShowRows(Enumerable.Range(1, TierCount), ShowTier);
        ShowRecipe();
        ShowPreview();
        ShowButtons();
    }

    void ShowMode()
    {
        frame.Title.Text = EnumUtil.GetName(liveSkillType);
        modes.Selected = IsAlchemy ? 1 : 0;
        workshop.SetSprite("Picture", IsAlchemy ? "Scenes/Popup/Alchemy" : "Scenes/Popup/Forge");
        furnace.Sprite = IsAlchemy ? "Scenes/Props/Cauldron" : "Scenes/Props/Furnace";
    }

    /// <summary>
    /// Makes one row for each enum value. The member's name becomes part of the sprite path, as
    /// Attack gives "Icons/Elixir/Attack", so renaming a member means renaming its icon.
    /// </summary>
    void ShowTypes<T>(T chosen, string iconFolder, Action<T> choose) where T : struct, Enum =>
        typeList.ShowRows(Enum.GetValues<T>(), (row, type) =>
        {
            row.Name = type.ToString();
            row.SetText("Name", EnumUtil.GetName(type));
            row.SetSprite("Img", iconFolder + type);
            row["Select"].Active = type.Equals(chosen);
            row.OnClick = () =>
            {
                // The field has to change before the redraw, which reads it to mark the chosen
                // row.
                choose(type);
                UpdateView();
            };
        });

    void ShowTier(Node tab, int tier)
    {
        var possible = GetFormulaNum(GetFormula(tier));
        tab.Name = tier.ToString();
        tab.SetText("Level", IsAlchemy ? Elixir.GradeName(tier) : LevelConfig.levelRanges[tier - 1].name + "期");
        tab.SetText("Num", possible > 0 ? $"({possible})" : "");
        tab.ShowChosen(tier == level);
        // Tiers above the skill's level are dimmed yet stay clickable, and the chosen one is
        // bright in any case. At skill level 3 with tier 5 chosen, tiers 1 to 3 and 5 are bright.
        tab.Alpha = tier <= GetLiveSkill.level || tier == level ? 1 : 0.5f;
        tab.OnClick = () =>
        {
            level = tier;
            UpdateView();
        };
    }

    void ShowRecipe()
    {
        var ingredients = GetFormula(level).formulaItems;
        foreach (var (index, slot) in rawMatrialObjs.Index())
        {
            // Slots left over by the recipe are hidden in alchemy and take the auxiliary in
            // crafting. With three slots and two ingredients, the third is hidden for an elixir
            // and offers the auxiliary for equipment.
            slot.Active = index < ingredients.Count || !IsAlchemy;
            if (index < ingredients.Count) ShowIngredient(slot, ingredients[index]);
            else if (!IsAlchemy) ShowAuxiliary(slot);
        }
    }

    static void ShowIngredient(Node slot, FormulaItem ingredient)
    {
        // The lookup may find nothing, hence the null check on the name; the held count goes by
        // the ingredient's id and does not need it.
        var material = gm.liveSkillTask.rawMaterials.Find(entry => entry.id == ingredient.rawMaterialId);
        var cell = slot.Get<InventoryItemPrefab>();
        (cell.showTips, cell.showCount, cell.onClick) = (true, false, null);
        cell.Show(material);
        slot.SetText("Num", $"{material?.name}\n{HeldText(gm.myInventory.Count(ingredient.rawMaterialId), ingredient.num)}");
        slot["Plus"].Active = false;
    }

    void ShowAuxiliary(Node slot)
    {
        // Looks the picked entry up again by id, as the stock may have changed since. When nothing
        // is found, the slot returns to its plus sign and the preview to quality 0.
        ext = gm.myInventory.Get(ext?.id);
        var cell = slot.Get<InventoryItemPrefab>();
        (cell.showTips, cell.showCount, cell.onClick) = (false, false, SetExtRawMaterial);
        cell.item = ext;
        slot["Plus"].Active = ext is null;
        slot.SetText("Num", ext is null
            ? EnumUtil.GetName(RawMaterialType.CraftingGold) + "\n0/0"
            : $"{ext.detail.name}\n{HeldText(ext.count, 1)}");
    }

    void ShowPreview()
    {
        var product = IsAlchemy ? ElixirBuilder.RandomElixir(elixirType, level, previewFlag: true) : EquipmentPreview();
        preview.showCount = false;
        preview.Show(product);
        workshop.SetText("Product", product.name);
    }

    /// <summary>
    /// Describes the range of results instead of rolling a piece: the tier's levels go into the
    /// text, the attributes read as unknown, and the quality is that of the auxiliary, or 0 without
    /// one.
    /// </summary>
    InventoryItemDetail EquipmentPreview()
    {
        var name = EnumUtil.GetName(equipmentType);
        var (lowest, highest) = TierLevels(level);
        return new InventoryItemDetail(name, "Icons/Common/" + equipmentType)
        {
            addFlag = false,
            desc = $"可锻造出{lowest}至{highest}级{name}\n属性 ???",
            quality = ext?.detail.quality ?? 0,
        };
    }

    void ShowButtons()
    {
        var verb = IsAlchemy ? "炼制" : "锻造";
        buildBtn.Ready(Refusal(1) is null).Caption = verb;
        buildBtn.SetText("Expend/Value", GetExpendVal(1));
        ShowBatch(batchBtn, 10, offered: true);
        ShowBatch(batch100Btn, 100, offered: IsAlchemy);

        void ShowBatch(Button button, int most, bool offered)
        {
            // A batch of one would only repeat buildBtn, so it is hidden. If GetMaxNum(10) gives
            // 7, the button offers 7 pieces and not 10.
            button.Active = offered && GetLiveSkill.level >= level && GetMaxNum(most) > 1;
            button.Ready(Refusal(most) is null, Tone.Dark);
            button.Caption = $"{verb}<color=#00A400>{GetMaxNum(most)}</color>次";
            button.SetText("Expend/Value", GetExpendVal(most));
        }
    }

    /// <summary>The price of the pieces that can be made; when none can, that of one, so that nothing reads as free.</summary>
    string GetExpendVal(int most)
    {
        // At a tier price of 50, a GetMaxNum of 7 gives 350 and one of 0 gives 50. Whether the
        // player can pay is judged against this total.
        var cost = fairyStoneExpend[level - 1] * Math.Max(1, GetMaxNum(most));
        return PriceText($"{cost}", gm.myAsset.fairyStone >= cost);
    }

    void SetExtRawMaterial()
    {
        var picker = new InventoryPopup
        {
            title = "选择辅料",
            tipBottom = "炼器符可在资源区作业时获得",
            type = typeof(RawMaterial),
            showType = false,
            compact = true,
            filter = entry => entry.detail is RawMaterial { type: RawMaterialType.CraftingGold or RawMaterialType.CraftingRed },
        };
        // Assigned after the initializer because the handler refers to picker itself.
        picker.clickAction = entry =>
        {
            picker.Close();
            InventoryClick(entry);
        };
        picker.Open();
    }

    void InventoryClick(InventoryItem entry)
    {
        ext = entry;
        UpdateView();
    }

    void ShowHelp() => (IsAlchemy ? new HelpBox(AlchemyHelp, "炼丹说明") : new HelpBox(CraftingHelp, "炼器说明")).Open();
}
