namespace tolvex.sdk;

/// <summary>Receives <see cref="DownLoadUtil.Done"/> or <see cref="DownLoadUtil.Failed"/>.</summary>
public delegate void onDownloadFile(int state);
