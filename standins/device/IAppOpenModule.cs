namespace Tuckaway.StandIns;

/// <summary>The native utility's own app-open ad. Its calls are the module's to note in the journal.</summary>
public interface IAppOpenModule
{
    bool IsLoaded { get; }

    void Configure(int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string unitId);

    void SetAllowed(bool isAllowed);

    void Show(bool isFirst);
}
