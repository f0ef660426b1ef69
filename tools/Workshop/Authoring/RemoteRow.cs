namespace Torlinde.Workshop.Authoring;

public enum VariableType
{
    STRING,
    INT,
    FLOAT,
    BOOL,
    STRING_ARRAY,
    INT_ARRAY,
    FLOAT_ARRAY,
}

/// <summary>A field of a generated remote record.</summary>
public sealed record RemoteParam(VariableType variableType, string paramName)
{
    public string GetvariableType() => variableType switch
    {
        VariableType.STRING => "string",
        VariableType.INT => "int",
        VariableType.FLOAT => "float",
        VariableType.BOOL => "bool",
        VariableType.STRING_ARRAY => "string[]",
        VariableType.INT_ARRAY => "int[]",
        VariableType.FLOAT_ARRAY => "float[]",
        _ => "",
    };
}

/// <summary>A record of the remote configuration, and the key that it travels under.</summary>
/// <param name="customClass">Its class is written by hand, and not generated from <see cref="param"/>.</param>
public sealed record RemoteRow(string className, string remoteKey, bool customClass = false)
{
    public RemoteParam[] param { get; init; } = [];

    /// <summary>What the generated class is for.</summary>
    public string Summary { get; init; } = "A record of the remote configuration.";
}
