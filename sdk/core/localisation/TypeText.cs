namespace tolvex.sdk;

/// <summary>The kinds of label. Only <see cref="Text_UI"/> is served.</summary>
public enum TypeText
{
    Text_UI,
    Text_Mesh_pro_ui,
    Text_Mesh_pro,
    Text_UI_Label,
}
