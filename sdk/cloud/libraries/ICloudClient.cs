namespace tolvex.sdk;

/// <summary>The client library of the cloud services.</summary>
public interface ICloudClient
{
    ICloudAnalytics Analytics { get; }
    IRemoteConfig RemoteConfig { get; }
    ICloudMessaging Messaging { get; }

    /// <summary>Finds out whether the services can run on this device, and starts them if so.</summary>
    Operation<DependencyStatus> CheckDependencies();
}
