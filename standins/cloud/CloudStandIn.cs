using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>Serves for the cloud services' client library.</summary>
/// <param name="remoteConfig">See <see cref="RemoteConfigStandIn"/>.</param>
public sealed class CloudStandIn(string remoteConfig) : ICloudClient
{
    public ICloudAnalytics Analytics { get; } = new AnalyticsStandIn();
    public IRemoteConfig RemoteConfig { get; } = new RemoteConfigStandIn(remoteConfig);
    public ICloudMessaging Messaging { get; } = new MessagingStandIn();

    /// <summary>
    /// Always reports Available, but through an operation that the caller has to await.
    /// </summary>
    public Operation<DependencyStatus> CheckDependencies() => Background.Run(() => DependencyStatus.Available);
}
