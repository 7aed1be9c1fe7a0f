using SkiaSharp;

namespace Yunji.Game;

/// <summary>One picture of an effect: when it shows, and how it moves meanwhile. Its times count from its own start.</summary>
sealed class EffectSprite
{
    const float GroundSlant = 0.36f;

    readonly Image image;
    readonly float start, seconds;
    readonly List<Action<float>> motions = [];
    float fadeIn = 0.05f, fadeOut = 0.15f, opacity = 1;

    /// <summary>The picture is made at its size once; only what grows or turns costs the processor much.</summary>
    public EffectSprite(string picture, float start, float seconds, float size)
    {
        (this.start, this.seconds) = (start, seconds);
        var path = "Effects/" + picture;
        var extent = (Stage.Current.Resources.Picture(path)?.Size ?? default) * size;
        image = new Image().Sized(extent.X, extent.Y).At(Anchor.Center);
        image.Sprite = path;
        Node = new Node("", image).At(Anchor.Center);
    }

    public Node Node { get; }

    public float End => start + seconds;

    public void Pose(float time)
    {
        var age = time - start;
        Node.Alpha = age < 0 || age >= seconds ? 0 : opacity * Math.Min(1, Math.Min((age + 0.01f) / fadeIn, (seconds - age) / fadeOut));
        if (Node.Alpha <= 0) return;
        foreach (var motion in motions) motion(age);
    }

    public EffectSprite At(Vector2 place) => Set(() => Node.Position = place);

    public EffectSprite At(float x, float y) => At(new Vector2(x, y));

    public EffectSprite Tinted(SKColor tint) => Set(() => image.Tint = tint);

    public EffectSprite Turned(float degrees) => Set(() => image.Rotation = degrees);

    public EffectSprite Fading(float rise, float fall, float most = 1) => Set(() => (fadeIn, fadeOut, opacity) = (rise, fall, most));

    /// <summary>Stands the picture on its place, so that it grows from its foot.</summary>
    public EffectSprite Rooted() => Set(() => (image.Anchor, image.Pivot) = (Anchor.Bottom, new Vector2(0.5f, 0)));

    /// <summary>Lays the picture on the ground.</summary>
    public EffectSprite Flat() => Set(() => Node.Scale = new Vector2(1, GroundSlant));

    public EffectSprite Move(Vector2 from, Vector2 to, Func<float, float>? ease = null, float? over = null) =>
        Change(ease, over, t => Node.Position = Vector2.Lerp(from, to, t));

    /// <summary>Gathers speed, point first.</summary>
    public EffectSprite Fly(Vector2 from, Vector2 to, float? over = null) =>
        Turned(float.RadiansToDegrees(MathF.Atan2(to.X - from.X, from.Y - to.Y))).Move(from, to, t => t * t * t, over);

    public EffectSprite Follow(Func<float, Vector2> placeAtShare) => Change(null, null, t => Node.Position = placeAtShare(t));

    public EffectSprite Grow(float from, float to, Func<float, float>? ease = null, float? over = null) =>
        Stretch(new Vector2(from), new Vector2(to), ease, over);

    public EffectSprite Stretch(Vector2 from, Vector2 to, Func<float, float>? ease = null, float? over = null) =>
        Change(ease ?? Ease.Out, over, t => image.Scale = t < 1 ? Vector2.Lerp(from, to, t) : to);

    /// <summary>Shoots up out of the ground.</summary>
    public EffectSprite Sprout(float over = 0.14f) => Rooted().Stretch(new Vector2(0.6f, 0), Vector2.One, Ease.Back, over);

    public EffectSprite Spin(float degreesASecond) => Each(age => image.Rotation = degreesASecond * age);

    /// <summary>Turns about its upright axis, as a tossed coin does.</summary>
    public EffectSprite Tumble(float period) => Each(age => image.Scale = new Vector2(MathF.Cos(age * MathF.Tau / period), 1));

    /// <summary>Wavers like a flame, on top of any other motion.</summary>
    public EffectSprite Flicker(float period, float amount = 0.1f) =>
        Each(age => Node.Scale = Vector2.One + new Vector2(-0.6f, 1) * amount * Ease.Wave(age, period));

    public EffectSprite Pulse(float period, float depth) => Each(age => image.Alpha = 1 - depth * (1 - Ease.Wave(age, period)) / 2);

    EffectSprite Change(Func<float, float>? ease, float? over, Action<float> apply) => Each(age =>
    {
        var share = Ease.Phase(age, 0, over ?? seconds);
        apply(ease?.Invoke(share) ?? share);
    });

    EffectSprite Each(Action<float> motion) => Set(() => motions.Add(motion));

    EffectSprite Set(Action change)
    {
        change();
        return this;
    }
}
