/*
 * Gathers the palettes that tint landscape brushes, so that one choice of climate recolours a
 * whole scene. Ground and Lawn fall back on Soil, and water brushes draw on Water. Haze is mixed
 * into distant ground, while Stone deepens the tone of what is near. Brushes pass these strings
 * through Mix, Light and Dark, so a new entry must be a colour those can take, like the #rrggbb
 * values here.
 */
namespace Yunji.Art;

/// <summary>The light and the local colours of a landscape.</summary>
public sealed record Climate(string Zenith, string Horizon, string Haze, string Stone, string Moss, string Soil, string Leaf, string Water)
{
    /// <summary>
    /// The eight values are positional and all strings, so two swapped colours still compile. The
    /// order is zenith, horizon, haze, stone, moss, soil, leaf, water. A role need not keep its
    /// usual hue: Ember has orange water, Frost nearly white soil, and Abyss alone a zenith lighter
    /// than its horizon.
    /// </summary>
    public static readonly Climate
        Morning = new("#6fa3ab", "#f6e3bb", "#f1ecd9", "#1f6480", "#6fae94", "#93b97c", "#3f8560", "#4fa5ad"),
        Clear = new("#4f9cc9", "#e6f3e4", "#eaf4ea", "#23698c", "#6cb6a2", "#8fc07c", "#3c8c5c", "#3aa2bd"),
        Jade = new("#79b3a4", "#eef2cd", "#e6f0d6", "#1d6b62", "#74b781", "#7fb36b", "#2f7d4c", "#2fa08f"),
        Sunset = new("#7a5c8e", "#ffc98a", "#f7d5ae", "#4c4670", "#a57d83", "#b0a067", "#5f7346", "#c9857d"),
        Autumn = new("#86aab5", "#fbe0ad", "#f6e4c2", "#6c5a55", "#c29462", "#cfab62", "#d1492c", "#5d9fa3"),
        Golden = new("#d9a463", "#fff0c2", "#faeac0", "#80602f", "#d0a850", "#c9b266", "#b9952f", "#62b0ad"),
        Blush = new("#b593c4", "#ffe6d8", "#fdebe4", "#5a6f9e", "#9db7b4", "#a3c48d", "#4d9070", "#7fbcc4"),
        Violet = new("#33286b", "#efb6d6", "#dcc0e6", "#453c8a", "#8a78bd", "#8e9cc0", "#9a6ad0", "#6f6fc0"),
        Night = new("#0a1330", "#35608a", "#4b7396", "#14294d", "#2b5670", "#3c6f73", "#22575c", "#1a4478"),
        Dusk = new("#0c1820", "#2c4d55", "#33545a", "#122e3c", "#224a4e", "#2a4a45", "#1f4a40", "#1d4552"),
        Storm = new("#1d2238", "#8f8fa8", "#9596ac", "#232a40", "#4b5870", "#626a78", "#34504f", "#35506e"),
        Marsh = new("#2c3550", "#9aa892", "#93a596", "#2c4048", "#526e60", "#56704f", "#3b5a43", "#3f5f66"),
        Foggy = new("#93aaa9", "#dde6dc", "#dbe5dc", "#46686c", "#7d9f92", "#6f957f", "#2f5f55", "#7aa5a5"),
        Frost = new("#5486bd", "#e4f1fa", "#edf5fb", "#41709f", "#9cc4de", "#dcebf5", "#35666e", "#6fbfe0"),
        Polar = new("#0f2450", "#7db5d6", "#b9dcee", "#3c7fb8", "#8fcbe8", "#c5dff0", "#2f6078", "#4aa8d8"),
        Ember = new("#26101a", "#e8632c", "#a8452c", "#2c1a20", "#5a2c26", "#54342e", "#3a2420", "#ff7a1e"),
        Desert = new("#5fa3b8", "#ffe9b8", "#fae5b8", "#a0583a", "#d6935a", "#e8c27c", "#6f8f48", "#35a9b8"),
        Ghostly = new("#0a0c1c", "#1f4a52", "#27505a", "#1b1c38", "#303457", "#363d58", "#2a3f55", "#2fc7ad"),
        Cavern = new("#1a120e", "#b9803c", "#96683a", "#35261f", "#63452c", "#73583c", "#55602f", "#2fa8a0"),
        Abyss = new("#2b8aa3", "#14506e", "#1d6580", "#0c2c48", "#17506a", "#2f6f7c", "#2f9a7c", "#0d3a5c");
}
