namespace Yunji.Game;

/// <summary>A disciple, monster or pet as it stands in a battle.</summary>
public partial class Hero : Component;
