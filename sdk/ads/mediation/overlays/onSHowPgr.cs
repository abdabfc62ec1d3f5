namespace tolvex.sdk;

/// <summary>Receives <see cref="LoadingAdsCtr.Ready"/> or <see cref="LoadingAdsCtr.TimedOut"/>.</summary>
public delegate void onSHowPgr(int state);
