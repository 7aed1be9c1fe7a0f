namespace Yunji.Game;

/// <summary>A martial-art book: a skill, a state or a talent.</summary>
public class Book : InventoryItemDetail
{
    /// <summary>The flat damage or healing that each star adds.</summary>
    public const int addition = 500;

    const int CoverCount = 26;

    [Within(0, Limits.MostSteps)] public EncryptInt star;
    public string? cover;

    /// <summary>Whether the book goes back to the bag when its owner leaves or hands books on.</summary>
    public bool removable = true;

    public static string RandomCover() => "Icons/Skill/" + Util.RandomRange(0, CoverCount);

    public int GetAddition() => addition * star;

    /// <summary>A copy with the same id that shares nothing with this book.</summary>
    public virtual Book DeepCopy() => (Book)Clone();

    protected string ScoreText() => $"评分 <color=green>{power}</color>";

    /// <summary>A stored value as the decimal it stands for. Scores add these exactly, so that a score that is whole on paper is
    /// whole in the game too: single precision reads 0.3 + 0.7 + 0.8 − 1 a hair below 0.8. A damaged or hostile value that no
    /// decimal holds counts as nothing when it is not a number, and as far beyond play otherwise.</summary>
    protected static decimal Exact(float value) =>
        float.IsNaN(value) ? 0 : Math.Round((decimal)Math.Clamp(value, -BeyondPlay, BeyondPlay), 3);

    const float BeyondPlay = 1e15f;

    /// <summary>Power is the score at <see cref="PowerConfig.per"/> a whole, truncated toward zero. A rival's book may hold values
    /// far beyond play, whose power stops at the largest integer.</summary>
    protected static int ToPower(decimal score) => (int)Math.Clamp(score * PowerConfig.per, int.MinValue, int.MaxValue);
}
