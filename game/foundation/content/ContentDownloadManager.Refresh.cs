/*
 * Brings the content up to date by coroutines that wait for each request in turn. IEInit, started
 * in the manager's first frame, fetches the manifest and compares its version with the one kept in
 * the preferences. If they differ, and the network is not mobile data, Refresh clears and
 * downloads the labels. LoadUpdatedContent handles the catalogue and is not part of that path.
 */
using Sys.CDM;

namespace Tuckaway.Game;

public sealed partial class ContentDownloadManager
{
    /// <summary>The version of the manifest whose refresh was completed last.</summary>
    private static int versionUpdated
    {
        // With nothing stored this gives -1, which differs from a manifest version of 0 or more,
        // so a first start refreshes.
        get => Prefs.GetInt("cdm_ver_downloaded", -1);
        set => Prefs.SetInt("cdm_ver_downloaded", value);
    }

    /// <summary>Puts the server's newest catalogue in force.</summary>
    public IEnumerable<Wait> LoadUpdatedContent()
    {
        var check = ContentSystem.CheckForCatalogueUpdate();
        yield return Done(check);
        if (!check.Result)
        {
            DebugSystem.Log("CDM: No updates available.");
            yield break;
        }

        var update = ContentSystem.UpdateCatalogue();
        yield return Done(update);
        if (update.Succeeded)
            DebugSystem.Log("CDM: Catalog updated and content ready to be downloaded.");
        else
            LogReason(update);
    }

    /// <summary>Fetches the manifest afresh and, when its version is new, the content that it asks for.</summary>
    public IEnumerable<Wait> IEInit()
    {
        // The cached manifest goes first, so that the download below does not settle for the old
        // copy.
        yield return Done(ContentSystem.ClearCache(ContentDownloadPanelSO.Address));
        var download = ContentSystem.Download(ContentDownloadPanelSO.Address);
        yield return Done(download);
        if (!download.Succeeded)
        {
            DebugSystem.Log("CDM: Download Config Failed");
            yield break;
        }

        var load = ContentSystem.Load<ContentDownloadPanelSO>(ContentDownloadPanelSO.Address);
        yield return Done(load);
        // Leaving on mobile data does not touch versionUpdated, so a later start tries the same
        // manifest again.
        if (load.Result is not { } manifest)
            DebugSystem.Log("CDM: No Config");
        else if (manifest.version == versionUpdated)
            DebugSystem.Log("CDM: Updated");
        else if (Device.Network == NetworkKind.Carrier)
            DebugSystem.Log("CDM: Not Auto Download on Mobile Data");
        else
            yield return Wait.For(StartTask(Refresh(manifest)));
    }

    private IEnumerable<Wait> Refresh(ContentDownloadPanelSO manifest)
    {
        // IEDownload skips a label with nothing left to download, so forced labels must lose their
        // cached copies first.
        foreach (var info in manifest.labelInfos.Where(info => info.forceUpdate))
            yield return Done(ContentSystem.ClearCache(info.label));
        foreach (var info in manifest.labelInfos.Where(info => info.forceUpdate || info.autoDownload))
            yield return Wait.For(StartTask(IEDownload(info.label, null, null, showPopupNoInternet: false)));

        DebugSystem.Log("CDM: Update Completed!");
        // Written last, so a refresh that is cut off before this point is run again at the next
        // start.
        versionUpdated = manifest.version;
    }
}
