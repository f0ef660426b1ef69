namespace Torlinde.State;

/// <summary>A component without behaviour that an authored scene may carry.</summary>
public sealed class SkinPop : Component;

/// <summary>A component without behaviour that an authored scene may carry.</summary>
public sealed class RemoteConfigClass : Component;
