using Newtonsoft.Json;

namespace Myapi;

/// <summary>
/// An API with one object a run, whose replies are JSON records of the type <typeparamref name="TOb"/>.
/// </summary>
public abstract class SingleTonApi<TApi, TOb> : BaseApi
    where TApi : BaseApi, new()
    where TOb : class
{
    private long idCurrMax = -1;

    public static TApi Instance => field ??= ApiManager.Instance.checkApi<TApi>() ?? new TApi();

    /// <summary>The callbacks that wait for an answer, by request id.</summary>
    protected Dictionary<long, Action<TOb?>> callBacks { get; } = [];

    /// <returns>The id to use: the one given, or a higher one where that is needed for ids to rise.</returns>
    public long addQueueCallback(long idRequest, Action<TOb?>? callBack)
    {
        if (callBack is null)
            return idRequest;

        idCurrMax = idCurrMax < 0 ? idRequest : Math.Max(idRequest, idCurrMax + 1);
        callBacks[idCurrMax] = callBack;
        return idCurrMax;
    }

    public override void onLoadOk(long idRequest, string data)
    {
        try
        {
            Process(idRequest, JsonConvert.DeserializeObject<TOb>(data));
        }
        catch (Exception failure)
        {
            OnError(idRequest, failure.Message);
        }
    }

    public override void onLoadErr(long idRequest, string err) => OnError(idRequest, err);

    protected virtual void OnError(long idRequest, string error) { }

    protected virtual void Process(long idRequest, TOb? data) { }
}
