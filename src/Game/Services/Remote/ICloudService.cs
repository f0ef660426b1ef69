namespace Varnex.CloudService;

/// <summary>Whether what the cloud services depend on is there.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The port of what analytics, remote configuration and push messaging all stand on.</summary>
public interface ICloudService
{
    Task<DependencyStatus> CheckAndFixDependencies();
}
