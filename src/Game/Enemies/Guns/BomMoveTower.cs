namespace Rustfall.Game;

/// <summary>Marks a tower's side bomb, whose motion and damage are its template's.</summary>
public sealed class BomMoveTower : Component;
