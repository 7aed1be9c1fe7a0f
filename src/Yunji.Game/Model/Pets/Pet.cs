namespace Yunji.Game;

/// <summary>Marks a granted record as a pet. Most pets are plain <see cref="HeroInfo"/> records with <c>isPet</c> set.</summary>
public class Pet : HeroInfo;
