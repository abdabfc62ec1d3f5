using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>A cloud whose fetch hangs until the test lets it through. Frames cannot wait for a real slow one.</summary>
internal sealed class SlowCloud(ICloudClient real) : ICloudClient, IRemoteConfig
{
    private readonly Operation fetch = new(Task.CompletedTask);

    public ICloudAnalytics Analytics => real.Analytics;
    public ICloudMessaging Messaging => real.Messaging;
    public IRemoteConfig RemoteConfig => this;
    public LastFetchStatus LastFetchStatus => real.RemoteConfig.LastFetchStatus;

    public void AnswerFetch() => real.RemoteConfig.Fetch().Then(fetch.Complete);

    public Operation<DependencyStatus> CheckDependencies() => real.CheckDependencies();
    public Operation Fetch() => fetch;
    public Operation Activate() => real.RemoteConfig.Activate();
    public string GetValue(string key) => real.RemoteConfig.GetValue(key);
}
