/*
 * Builds the hairstyles as three drawings that FigureAlbum turns into separate layers: back, front
 * and trim. Lock and Under paint pale masses for the game to tint, while ornaments and Gloss go
 * into the trim, which keeps its colours. Many fronts extend the shared Dome path with a fringe of
 * their own. Within a drawing, later parts cover earlier ones, so buns come before the dome that
 * hides their base, and pins before the crowns that cross them.
 */
using static Yunji.Art.Cel;

namespace Yunji.Art;

/// <summary>Hair behind the body, hair over the brow, and what is worn in it.</summary>
public sealed record Hairstyle(string Back, string Front, string Trim);

public static class Hairstyles
{
    /// <summary>
    /// An open path over the crown, from (-43, -98) to (44, -98). A front appends its fringe from
    /// right to left and closes with Z; the appended text must begin with a command letter, or its
    /// numbers would continue the curve.
    /// </summary>
    const string Dome = "M-43-98C-54-138-28-156 0-156S54-138 44-98";
    const string Nape = "M-42-120Q-47-90-34-76H34Q47-90 42-120Z";

    /// <summary>
    /// The position gives the layer its name, MaleHair0 for Topknot, so a new style belongs at the
    /// end if the others are to keep theirs.
    /// </summary>
    public static Hairstyle[] Male => [Topknot(), Ponytail(), Wild(), Flowing(), Scholar(), Wanderer(), Priest()];

    public static Hairstyle[] Female => [TwinBuns(), FairyLoops(), CloudBun(), Braids()];

    /// <summary>
    /// Lies in the trim so that the tint does not colour it, and comes first there so that
    /// ornaments cover it. Wild, Scholar and Wanderer do without, as a headband, cap or hat sits
    /// where it would show.
    /// </summary>
    static string Gloss => Faded(0.38,
        Shape("M-31-134Q-22-146-8-147L-10-142L-14-144L-17-139L-21-141L-25-135L-27-138Z"
            + "M6-147Q22-146 31-135L26-137L24-134L20-140L16-139L13-143L9-141Z",
            "#ffffff"));

    /// <summary>
    /// Strands are open path data, cut off at the lock's edge, so they may overrun it. Depth 4
    /// shifts the lit fill by 2.4 right and 4 up, leaving a shaded rim at the lower left.
    /// </summary>
    static string Lock(string path, string strands = "") => Solid(path, "#f0f0f0", strands == "" ? "" : Crease(strands), depth: 4);

    /// <summary>
    /// Darker than Lock, so that hair behind the head stays distinct from the fringe after tinting.
    /// </summary>
    static string Under(string path, string strands = "") => Solid(path, "#b4b4b8", strands == "" ? "" : Crease(strands));

    /// <summary>
    /// The knot reaches from -174 to -148 and the dome tops out at -156, which hides its lowest 8
    /// units. The pin's middle is likewise covered by the crown, leaving only its ends in sight.
    /// </summary>
    static Hairstyle Topknot() => new(
        Under("M-41-120C-49-92-42-72-34-56L-27-63L-22-54H22L28-63L34-57C42-72 49-92 41-120Z"),
        Lock(Egg(0, -161, 14, 13))
        + Lock(Dome + "L38-76Q34-96 34-116Q24-117 17-131Q14-117 2-110Q5-121 2-131Q-12-114-32-113Q-33-94-35-75Z",
            "M2-131Q5-143 2-154M17-131Q15-145 6-154M-32-113Q-34-138-12-152"),
        Gloss + Band("M-24-161H26", Jade, 3) + Small("M-12-152L-11-166L-5-165L0-175L5-165L11-166L12-152Q0-149-12-152Z", Brass)
        + Bead(0, -159, 3, Scarlet));

    /// <summary>
    /// The tail is a Lock, as bright as the fringe, but sits in the back layer so that it falls
    /// behind the head.
    /// </summary>
    static Hairstyle Ponytail() => new(
        Under(Nape) + Lock("M-8-158C-20-188-62-180-64-140C-65-116-56-104-70-82Q-56-84-52-94Q-50-78-56-66C-30-82-36-120-24-146Z",
            "M-20-168C-52-168-54-130-51-98"),
        Lock(Dome + "L39-84L35-116L28-108L22-128L12-111L6-130L-6-108L-10-128L-25-111L-26-122L-33-110L-36-82Z",
            "M22-128Q16-146-8-153M6-130Q2-144-10-153M-10-128Q-14-140-13-152"),
        Gloss + Small("M-17-158Q-34-170-40-158Q-32-150-17-157Q-34-146-36-130L-29-133Q-26-146-15-155Z", Scarlet)
        + Band("M-20-154Q-15-162-6-159", Scarlet, 5) + Bead(-13, -158, 3.2, Brass));

    /// <summary>
    /// Has its own spiked outline in place of Dome. The ribbon end is painted before the headband,
    /// which covers where it is tied.
    /// </summary>
    static Hairstyle Wild() => new(
        Under("M-42-122L-56-102L-46-100L-50-82L-38-85L-34-72H32L38-85L49-83L45-100L54-104L42-122Z"),
        Lock("M-40-96L-47-116L-59-124L-46-132L-54-152L-35-149L-35-170L-17-158L-7-178L5-159L24-173L26-154L47-157L42-139L57-130L46-120L41-96"
            + "L35-116L26-112L18-122L6-109L-2-122L-16-113L-22-120L-33-114Z", "M-17-158L-10-142M5-159L4-143M26-154L18-141M-35-149L-24-139"),
        Small("M-44-124Q-58-122-68-104L-58-106L-56-96Q-54-112-43-120Z", Scarlet)
        + Small("M-45-129Q0-143 45-129L44-120Q0-133-44-120Z", Scarlet) + Small("M4-140L12-132L4-123L-4-132Z", Brass)
        + Bead(4, -132, 2.4, Jade));

    static Hairstyle Flowing() => new(
        Under("M-42-120C-54-88-46-60-56-34Q-44-34-38-44L-32-28L-20-38H20L32-28L38-44Q44-36 52-36C44-60 54-88 42-120Z",
            "M-42-90Q-40-64-44-44M42-90Q40-64 42-46"),
        Lock(Dome + "Q43-72 33-54Q36-84 31-108Q14-116 4-140Q-8-116-29-108Q-35-84-30-52Q-42-72-43-98Z",
            "M4-140L1-155M-4-144Q-30-134-37-104M11-144Q32-134 38-104") + Lock("M4-140Q-8-124-4-106Q0-122 8-134Z"),
        Gloss + Mirrored(Small("M0-153Q10-156 13-168Q18-162 24-170Q26-152 10-149Z", "#dfe9f5"))
        + Small("M0-176L7-160L0-147L-7-160Z", "#6cc8f5", Shine("M2-168V-156", 1.5)));

    /// <summary>
    /// The hanging flap comes first, then the cap, then the band that covers the cap's lower edge.
    /// </summary>
    static Hairstyle Scholar() => new(
        Under(Nape),
        Lock(Dome + "L39-86Q35-102 34-114Q14-112-6-130Q-14-116-32-112Q-35-100-36-86Z", "M-6-130Q14-122 32-122"),
        Small("M-38-138Q-62-124-56-96T-62-64L-52-68Q-44-82-48-100T-36-128Z", "#39507c")
        + Solid("M-41-134L-33-168Q0-182 33-168L42-134Q0-146-41-134Z", "#39507c", Crease("M-12-174L-16-140M14-174L18-140")
            + Shine("M20-167l8 3", 2))
        + Small("M-43-138Q0-151 44-138L44-129Q0-141-43-129Z", "#24304e") + Rect(-3, -148, 12, 12, Jade, Outline, 1.3, 3));

    /// <summary>
    /// The hair is cut flat at y -134 and leaves the skull's top, near -146, bare. The hat hides
    /// both: at x 44 it covers from about -141 to -124. Without the hat, or with it raised, this
    /// front would need a proper crown. The outer Place lifts hat, cord and tassel together by 2.
    /// </summary>
    static Hairstyle Wanderer() => new(
        Under("M-42-120L-48-88L-41-90L-42-68L-32-76L-26-66H26L32-76L41-70L41-90L47-88L42-120Z"),
        Lock("M-43-98L-44-134H44V-98L38-82L34-114L24-110L20-122L4-108V-122L-14-110L-16-120L-32-110L-36-80Z"),
        Place(0, -2, Solid("M-68-126Q-30-146 0-174Q30-146 68-126Q0-114-68-126Z", "#dcb570",
            Crease("M0-174L-44-121M0-174L-18-119M0-174L10-119M0-174L38-121M-46-138Q0-128 46-138M-24-153Q0-147 24-153"))
        + Band("M-67-126Q0-114 67-126", "#9a6a36", 2) + Bead(0, -173, 3.6, "#9a6a36") + Line("M-56-122v10", Scarlet, 1.3)
        + Tassel(-56, -111, Scarlet)));

    static Hairstyle Priest() => new(
        Under("M-42-120Q-46-96-36-84H36Q46-96 42-120Z"),
        Lock(Egg(0, -165, 12, 14), "M-4-176q-4 10 0 20M4-176q4 10 0 20")
        + Lock(Dome + "L37-90L34-116Q28-134 14-133Q8-132 4-126Q0-132-8-133Q-26-134-32-116L-35-90Z",
            "M4-126L1-154M-14-133Q-14-146-5-154M20-132Q18-146 7-154M-31-120Q-32-142-12-153M34-120Q32-142 14-153"),
        Gloss + Band("M-27-169L24-162", "#b07a44", 3) + Bead(-28, -169, 4, "#b07a44")
        + Small("M-12-151Q-19-157-16-164Q-8-163-5-158Q-4-164 0-167Q4-164 5-158Q8-163 16-164Q19-157 12-151Z", "#c8f0dc"));

    /// <summary>
    /// The buns precede the dome so that it overlaps their inner sides and they seem to grow from
    /// behind it.
    /// </summary>
    static Hairstyle TwinBuns() => new(
        Under("M-42-120C-56-84-52-58-40-42Q-34-46-32-52L-26-42H26L32-52Q34-46 40-42C52-58 56-84 42-120Z"),
        Mirrored(Lock(Egg(34, -151, 17, 16), "M24-158Q38-166 44-150Q42-140 32-146"))
        + Lock(Dome + "Q44-80 36-68Q36-92 32-112Q12-114 2-138Q-8-114-30-112Q-35-92-33-68Q-43-80-43-98Z",
            "M2-138L0-155M-6-142Q-18-126-34-122M10-142Q20-126 36-122"),
        Gloss + Mirrored(Band("M42-134Q56-122 52-104", "#f27c98", 2.4) + Blossom(36, -136, 1.05, "#ffc4d0")
            + Blossom(47, -141, 0.6, Ivory)));

    /// <summary>
    /// The loops are a 12 wide dark stroke under an 8 wide pale one, which leaves 2 units of
    /// outline on either side, where Band would leave 1.2. Both their ends lie inside the dome, so
    /// the front layer hides them. In the trim, the cord drops 20 from (52, -152) and the tassel
    /// starts at its end, -132.
    /// </summary>
    static Hairstyle FairyLoops() => new(
        Under("M-42-120C-52-90-40-70-50-44Q-52-30-42-24Q-40-36-28-40H28Q40-36 42-24Q52-30 50-44C40-70 52-90 42-120Z")
        + Mirrored(Line("M4-152C0-186 38-184 32-162Q28-152 16-148", Outline, 12) + Line("M4-152C0-186 38-184 32-162Q28-152 16-148",
            "#dddddd", 8)),
        Lock(Dome + "Q42-90 38-88Q39-74 33-62Q35-90 33-110Q8-116 3-134Q-4-116-31-110Q-33-90-30-62Q-37-74-36-88Q-41-90-43-98Z",
            "M3-134L1-155M-4-138Q-16-120-38-118M10-138Q20-120 39-118"),
        Gloss + Mirrored(Band("M30-144L52-152", Brass, 2) + Line("M52-152v20", Brass, 1.2) + Bead(52, -152, 3.2, Jade)
            + Bead(52, -140, 2, Ivory) + Tassel(52, -132, "#58b8d8") + Small("M0-146Q14-144 21-156Q10-158 4-154Z", Brass))
        + Small("M0-168Q11-154 0-143Q-11-154 0-168Z", Brass) + Bead(0, -153, 3.2, Scarlet));

    /// <summary>
    /// The bun leans to the left and the pins follow it, while the flower fills the right. The
    /// blossom goes over the fluff, which forms its outer petals.
    /// </summary>
    static Hairstyle CloudBun() => new(
        Under("M-43-120Q-53-80-49-38Q0-30 49-38Q53-80 43-120Z", "M-43-90V-38M43-90V-38"),
        Lock("M-38-142C-52-168-22-184-4-172C12-180 28-166 18-150Z", "M-30-150Q-32-172-4-172Q4-164 0-154")
        + Lock(Dome + "L44-74L34-72L33-114Q26-112 20-113L18-122L15-112H-6L-9-123L-12-112Q-22-112-31-114L-32-72L-42-74Z",
            "M18-122Q18-140 8-152M-9-123Q-10-140-4-152M-31-114Q-32-136-18-150M33-114Q34-134 22-148"),
        Gloss + Band("M-20-156L-54-168M-22-152L-56-154", Brass, 1.8) + Line("M-55-154v14", Brass, 1.2) + Tassel(-55, -140, Scarlet)
        + Bead(-54, -168, 3, Ivory) + Small("M34-144Q50-150 52-134Q40-132 34-144Z", "#5cb884")
        + Small(Fluff(28, -148, 11, 10, 7), "#ee5a6e") + Blossom(28, -148, 0.85, "#ffa8b4"));

    /// <summary>
    /// Four beads of hair climb from (50, -60) to (44.6, -93), widening from 7 to 9.1. They are 16
    /// high but 11 apart, so each later one overlaps the one below by 5. The bow at -52 covers the
    /// join with the loose tip. The butterfly is mirrored about its own axis before it is moved and
    /// tilted.
    /// </summary>
    static Hairstyle Braids() => new(
        Under(Nape) + Mirrored(Lock("M52-54Q62-40 52-28Q52-36 44-34Q42-46 48-54Z")
            + Repeat(4, i => Lock(Egg(50 - i * 1.8, -60 - i * 11, 7 + i * 0.7, 8)))),
        Lock("M0-154Q-2-176 20-172Q6-168 6-154Z")
        + Lock(Dome + "Q42-86 35-80Q37-98 32-114Q26-112 22-124Q16-110 2-111Q6-116 5-124Q-4-110-18-112Q-15-116-15-122Q-22-112-31-112"
            + "Q-35-96-32-80Q-41-86-43-98Z", "M22-124Q20-144 6-154M5-124Q6-140 2-154M-15-122Q-14-142-4-154"),
        Gloss + Mirrored(Small("M50-53L40-59V-47ZM50-53L60-59V-47Z", Scarlet) + Bead(50, -52, 3.4, Brass))
        + Place(-33, -134, Mirrored(Small("M0 0Q6-14 14-9Q15-2 5 1Q13 4 9 9Q3 10 0 0Z", "#7fd4f5")) + Band("M0-4V5", Brass, 1.5),
            turn: -25));
}
