namespace Yunji.Game;

/// <summary>What the chapters' pictures have in common: one winding way that climbs to a landmark.</summary>
public static class ChapterMap
{
    const int StagesPerMarker = 6;
    const float LandmarkWidth = 255, LandmarkAboveMiddle = 140;

    /// <summary>The markers on the way, from the middle of the picture.</summary>
    public static readonly Vector2[] Markers = [new(-72, -176), new(75, -116), new(-67, -51), new(68, 12), new(-7, 72)];

    /// <summary>The last chapter's picture also serves beyond it.</summary>
    public static string Sprite(int chapter) => "Map/" + Math.Clamp(chapter, 0, StageDesign.maxIndex / StageDesign.ChapterLength - 1);

    /// <summary>The first and the last stage of a chapter have a marker each; the others share the three between.</summary>
    public static int MarkerOf(int stageInChapter) => (stageInChapter + StagesPerMarker - 1) / StagesPerMarker;

    /// <summary>A framed view of the landmark, in the image "Thumb".</summary>
    public static Node Thumb(float width, float height)
    {
        var zoom = width / LandmarkWidth;
        var picture = Image("Thumb").Sized(Stage.Width * zoom, Stage.Height * zoom).At(Anchor.Center, 0, -LandmarkAboveMiddle * zoom);
        return Vignette(Sprite(0), height, picture).Wide(width);
    }
}
