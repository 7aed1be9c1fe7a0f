/*
 * Turns the current Appearance into pictures: Skeleton gives the jointed parts that Init assembles
 * for a moving figure, Bust the one picture for a still portrait. Both read look, so Init must
 * replace it first. Head is drawn again by itself when the eyes open or shut.
 */
using SkiaSharp;
using static Yunji.Game.Moves;

namespace Yunji.Game;

public sealed partial class AvatarController
{
    /// <summary>
    /// With the feet at 0 and y downward, this square spans 52 to 178 units above them.
    /// </summary>
    static readonly SKRect HeadAndShoulders = SKRect.Create(-62, -178, 126, 126);
    static readonly SKPoint Throat = new(0, -74);

    Appearance look = new(new Avatar());
    /// <summary>
    /// Filled in by Skeleton so that ShowExpression can swap this piece alone. It stays null in a
    /// portrait, which therefore never blinks.
    /// </summary>
    Node? head;

    Node[] Skeleton() =>
    [
        Joint(Nape, Throat, Piece(Collage.Of(look.BackHair))),
        Joint(Pack, Throat, Piece(Collage.Of(look.Pack))),
        Joint(LeftLeg, new(9, -36), Piece(Collage.Of(look.Leg("Left"))), EffectAnchor("LeftLegEffect", new(14, -4))),
        Joint(RightLeg, new(-10, -36), Piece(Collage.Of(look.Leg("Right")))),
        Joint(Trunk, new(0, -40), Piece(Collage.Of(look.Trunk))),
        Joint(Neck, Throat, head = Piece(Head()), EffectAnchor("Head", new(0, -112))),
        Joint(LeftArm, new(16, -65), Piece(Collage.Of(look.Arm("Left"))), EffectAnchor("LeftArmEffect", new(33, -32))),
        Joint(RightArm, new(-16, -65), Piece(Collage.Of(look.Arm("Right")))),
    ];

    Collage? Head() => Collage.Of(look.Head(eyesShut: IsDead || blink is not null));

    Collage? Bust() =>
        Collage.Of([look.BackHair, look.Pack, .. look.Trunk, .. look.Arm("Left"), .. look.Arm("Right"), .. look.Head(eyesShut: false)])
            ?.Through(HeadAndShoulders, Round);

    // Grown from its corner at the figure's feet, so that a larger seal still stands clear of the figure's middle.
    static Node Seal(out Label character) => Piece(Collage.Of(Collage.Plain("Figures/Seal")))
        .Holding(character = new Label("Character") { FontSize = SealCharacter, Wraps = false, Color = 0xFFFFF0BD })
        .Named("Seal").At(Anchor.BottomRight, 0, -2).With(seal => seal.Pivot = new Vector2(1, 0));
}
