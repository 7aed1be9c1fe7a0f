/*
 * Gives each type of commission its behaviour: how it is drawn, how its progress is read and which
 * icon it shows. Commissions looks the kind up by the entry's type and calls Draw once for a new
 * entry, then Refresh whenever progress is wanted. CounterKind measures how far a running total in
 * the game progress has risen since the draw, while HandInKind counts items in the bag. The kinds
 * keep no state of their own about a commission; all of it lives in the EntrustInfo, which is what
 * gets saved.
 */
namespace Yunji.Game;

public static partial class Commissions
{
    /// <summary>
    /// DrawList picks from all values of EntrustType and indexes this table, so a new type needs an
    /// entry here or drawing it throws. The texts of MoneyTree and Arena spell out 50 and 2 instead
    /// of using {0}; they have to be changed together with Step.
    /// </summary>
    static readonly Dictionary<EntrustType, Kind> Kinds = new()
    {
        [EntrustType.ElixirExp] = new ElixirKind(ElixirType.Exp),
        [EntrustType.ElixirHealth] = new ElixirKind(ElixirType.Health),
        [EntrustType.ElixirAttack] = new ElixirKind(ElixirType.Attack),
        [EntrustType.ElixirDefense] = new ElixirKind(ElixirType.Defense),
        [EntrustType.ElixirSpeed] = new ElixirKind(ElixirType.Speed),
        [EntrustType.Spirit] = new GoodsKind("上交{0}个元神碎片 ", () => new Spirit()),
        [EntrustType.BookFragment] = new GoodsKind("上交{0}个天书残卷 ", () => new BookFragment()),
        [EntrustType.StarStone] = new GoodsKind("上交{0}个星魂石 ", () => new StarStone()),
        [EntrustType.MoneyTree] = new CounterKind("摇钱树摇50次 ", "Common/FairyStone", () => Progress.moneyTreeTimes, Step: 50),
        [EntrustType.Recruit] = new CounterKind("招募弟子{0}次 ", "Common/RecruitTicket", () => Progress.recruitTimes),
        [EntrustType.Library] = new CounterKind("藏书阁领悟{0}次 ", "Common/LibraryTicket", () => Progress.realizeTimes),
        [EntrustType.Travel] = new CounterKind("弟子游历{0}次  ", "Menu/Cloud", () => Progress.travelTimes, Step: 5),
        [EntrustType.Invade] = new CounterKind("城门应战{0}次  ", "Attr/Defense", () => Progress.invadeTimes, Step: 1),
        [EntrustType.Arena] = new CounterKind("挑战2次斗神坛 ", "Nav/Trial", () => Progress.arenaTimes, Step: 2),
    };

    static GameProgress Progress => gm.gameProgress;

    static int AFew() => Util.RandomRange(1, 4);

    abstract record Kind
    {
        /// <summary>Draws what a new commission asks for.</summary>
        public abstract void Draw(EntrustInfo entry);

        /// <summary>Reads the player's progress into the entry and its text.</summary>
        public abstract void Refresh(EntrustInfo entry);

        public abstract string Icon(EntrustInfo entry);
    }

    /// <param name="Step">None for a few, drawn each day.</param>
    sealed record CounterKind(string Wording, string Emblem, Func<int> Counter, int? Step = null) : Kind
    {
        public override void Draw(EntrustInfo entry)
        {
            entry.diffValue = Step ?? AFew();
            // The target is an absolute counter value: with Travel at 130 and a step of 5 it is
            // 135, so what was done before the draw does not count.
            entry.targetValue = Counter() + entry.diffValue;
        }

        public override void Refresh(EntrustInfo entry)
        {
            entry.currentValue = Counter();
            // Once reached, the flag stays set, even if the counter were to read lower later.
            entry.completeFlag |= entry.currentValue >= entry.targetValue;
            // Subtracting the step from the target gives back the counter's value at the draw.
            // With a target of 135 and a step of 5, a counter at 133 shows 3 of 5, and one at 140
            // is held at 5.
            var done = Math.Clamp(entry.currentValue - (entry.targetValue - entry.diffValue), 0, entry.diffValue);
            entry.desc = string.Format(null, Wording, entry.diffValue) + $"({HeldText(done, entry.diffValue)})";
        }

        public override string Icon(EntrustInfo entry) => "Icons/" + Emblem;
    }

    abstract record HandInKind : Kind
    {
        public abstract InventoryItemDetail Wanted(EntrustInfo entry);

        /// <summary>
        /// Leaves diffValue at 0, which IsSound accepts.
        /// </summary>
        public override void Draw(EntrustInfo entry) => entry.targetValue = AFew();

        public override void Refresh(EntrustInfo entry)
        {
            var held = gm.myInventory.Count(Wanted(entry).id);
            // Handing in removes the items from the bag, so a completed entry shows its full
            // target instead of what is still held. Unlike a counter, holding enough does not set
            // completeFlag; only HandIn does.
            entry.currentValue = entry.completeFlag ? entry.targetValue : Math.Min(held, entry.targetValue);
            entry.desc = Request(entry) + $"({HeldText(entry.currentValue, entry.targetValue)})";
        }

        public override string Icon(EntrustInfo entry) => Wanted(entry).icon;

        protected abstract string Request(EntrustInfo entry);
    }

    sealed record GoodsKind(string Wording, Func<Goods> Make) : HandInKind
    {
        public override InventoryItemDetail Wanted(EntrustInfo entry) => Make();

        protected override string Request(EntrustInfo entry) => string.Format(null, Wording, entry.targetValue);
    }

    sealed record ElixirKind(ElixirType Type) : HandInKind
    {
        // The grade asked for stays below what the player's herbs could already brew.
        public override void Draw(EntrustInfo entry)
        {
            // Halving is in whole numbers, so Herbalism up to level 5 gives 2 or less and asks for
            // grade 1. Above that the grade is random, capped at TopGrade.
            var herbGrade = LiveSkillUtil.GetLiveSkill(LiveSkillType.Herbalism).level / 2;
            entry.level = Math.Min(herbGrade <= 2 ? 1 : Util.RandomRange(1, herbGrade), Elixir.TopGrade);
            base.Draw(entry);
        }

        /// <summary>
        /// IsSound does not check the level of a stored entry, so it is brought into range here.
        /// The elixir is built anew on each call, and counting and removal both go by its id, so
        /// calls with the same type and level have to agree on that id.
        /// </summary>
        public override InventoryItemDetail Wanted(EntrustInfo entry) =>
            ElixirBuilder.RandomElixir(Type, Math.Clamp(entry.level, 1, Elixir.TopGrade), previewFlag: true);

        protected override string Request(EntrustInfo entry) => $"上交{entry.targetValue}颗{Wanted(entry).name} ";
    }
}
