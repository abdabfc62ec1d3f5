namespace tolvex.sdk;

/// <summary>The Yandex plugin's commands.</summary>
public interface AdsMyYandexIF : ISingleAdCommands;
