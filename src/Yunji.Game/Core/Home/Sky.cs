namespace Yunji.Game;

/// <summary>What moves in the open air. Places are in units from the top left corner of the picture that holds it.</summary>
public static class Sky
{
    /// <summary>Wider than anything that drifts, so that it comes and goes out of sight.</summary>
    const float Wings = 120;

    public static Image Cloud(float width) => Image("", "Scenes/Props/Cloud").Wide(width);

    /// <summary>Two cranes flying left, one behind the other.</summary>
    public static Node Cranes() => Stack(
        Image("", "Scenes/Props/Crane").Wide(42).At(Anchor.BottomLeft).Bobbing(3, 2.1f),
        Image("", "Scenes/Props/Crane").Wide(29).At(Anchor.TopRight).Bobbing(2, 1.6f)).Sized(80, 40);

    /// <summary>The player's own figure on a flying sword, heading right.</summary>
    public static Node SwordRider(float height)
    {
        var figure = AvatarController.Figure("", out var rider, height);
        rider.avatar = Util.GetUserInfo().GetAvatar();

        // The name seal would lie on the blade.
        rider.avatar.heroName = "";
        rider.UpdateHeroName();
        var sword = Image("", "Effects/Sword").Sized(height * 0.44f, height * 1.35f).With(blade => blade.Rotation = 90);
        return Stack(sword.At(Anchor.Center, -height * 0.06f, -height * 0.48f), figure);
    }

    /// <summary>Crosses a picture of the given width again and again; leftwards at a negative speed.</summary>
    public static T Drifting<T>(this T node, float x, float y, float speed, float span) where T : Node
    {
        var lap = span + Wings;
        node.At(Anchor.TopLeft, x, -y).Loop(seconds => node.X = ((x + Wings + speed * seconds) % lap + lap) % lap - Wings);
        return node;
    }

    /// <summary>A petal that the wind keeps taking from a tree at this place.</summary>
    public static Node Petal(float x, float y)
    {
        const float fallSeconds = 9;
        var petal = Image("", "Scenes/Props/Petal").Wide(7).At(Anchor.TopLeft);
        var headStart = petal.Stage.Cosmetic.NextSingle() * fallSeconds;
        var wind = petal.Stage.Cosmetic.Next(30, 110);
        petal.Loop(seconds =>
        {
            var fallen = (seconds + headStart) % fallSeconds / fallSeconds;
            petal.Position = new Vector2(x + wind * fallen + 7 * Ease.Wave(seconds + headStart, 2.6f), -y - 150 * fallen);
            petal.Rotation = 720 * fallen;
            petal.Alpha = Math.Min(1, 3 * Ease.Arc(fallen));
        });
        return petal;
    }
}
