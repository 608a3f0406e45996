namespace NightHaul.Game;

/// <summary>The pool of the raft level's piranhas.</summary>
public sealed class PiranhaPool : GenericObjectPool<Piranha>;
