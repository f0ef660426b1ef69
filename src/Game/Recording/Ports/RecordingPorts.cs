namespace Torlinde.Recording;

/// <summary>What recording needs of the system. A host offers it at <see cref="ResourcePath"/>.</summary>
public sealed record RecordingPorts(IRecordingKit Kit, IWavWriter WavWriter, IRingtonePlugin Ringtone)
{
    public const string ResourcePath = nameof(RecordingPorts);

    public static RecordingPorts Current => Resources.Load<RecordingPorts>(ResourcePath)
        ?? throw new InvalidOperationException("This game was given nothing to record with.");
}
