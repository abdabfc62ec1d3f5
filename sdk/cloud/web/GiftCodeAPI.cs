using tolvex.sdk;

namespace Myapi;

/// <summary>Checks gift codes. This game has no gift-code server, so every check ends without a record.</summary>
public sealed class GiftCodeAPI : SingleTonApi<GiftCodeAPI, GiftCodeOb>
{
    public void check(string code, Action<GiftCodeOb?>? cb) => PostRequest(
        addQueueCallback(GameHelper.CurrentTimeMilisReal(), cb),
        url: "", timeout: 0, isgetCache: false, isCache: false);

    protected override void OnError(long idRequest, string error) => Process(idRequest, null);

    protected override void Process(long idRequest, GiftCodeOb? data)
    {
        if (callBacks.Remove(idRequest, out var callBack))
            callBack(data);
    }
}
