/*
 * Sends GET and POST requests through the shared ApiManager and ties each reply to the id that the
 * caller gave. Each overload hands ApiManager a delegate from AnswerTo, which later calls onLoadOk
 * or onLoadErr on the derived class. Ids are not checked here, so a caller that must tell replies
 * apart has to give different ones.
 */
namespace Myapi;

/// <summary>A web API whose requests carry an id, and answer with that id through two virtual calls.</summary>
public abstract class BaseApi
{
    public void GetRequest(long idRequest, string url, int timeout, bool isgetCache, bool isCache) =>
        ApiManager.Instance.getRequest(url, AnswerTo(idRequest), timeout, isgetCache, isCache);

    public void PostRequest(long idRequest, string url, int timeout, bool isgetCache, bool isCache) =>
        ApiManager.Instance.postRequest(url, AnswerTo(idRequest), timeout, isgetCache, isCache);

    public void PostRequest(long idRequest, string url, string data, int timeout, bool isgetCache, bool isCache) =>
        ApiManager.Instance.postRequest(url, data, AnswerTo(idRequest), timeout, isgetCache, isCache);

    public void PostRequest(long idRequest, string url, byte[] bytes, int timeout, bool isgetCache, bool isCache) =>
        ApiManager.Instance.postRequest(url, bytes, AnswerTo(idRequest), timeout, isgetCache, isCache);

    public void PostRequest(
        long idRequest, string url, IReadOnlyDictionary<string, string>? field,
        IReadOnlyDictionary<string, string>? dicfiles, int timeout, bool isgetCache, bool isCache) =>
        ApiManager.Instance.postRequest(url, field, dicfiles, AnswerTo(idRequest), timeout, isgetCache, isCache);

    public abstract void onLoadOk(long idRequest, string data);

    public abstract void onLoadErr(long idRequest, string err);

    /// <summary>
    /// Each call makes a new delegate that captures its own id, so requests that overlap cannot mix
    /// up their answers: a success for id 7 becomes onLoadOk(7, text).
    /// </summary>
    private ApiResult AnswerTo(long idRequest) => (success, text) =>
    {
        if (success)
            onLoadOk(idRequest, text);
        else
            onLoadErr(idRequest, text);
    };
}
