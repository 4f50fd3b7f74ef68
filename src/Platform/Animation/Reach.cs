namespace Rustfall.Platform;

/// <summary>A two-bone limb that bends so that its end lands on a target bone.</summary>
internal readonly record struct Reach(int Upper, int Lower, int End, int Target, float Bend);
