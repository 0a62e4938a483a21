namespace Quillmere;

/// <summary>One promoted game. The client writes the last two members when it has fetched the icon.</summary>
public sealed class GameEntry
{
    public string id = "";
    public string bundle_id = "";
    public string name = "";
    public string url = "";
    public string icon_url = "";
    public bool cached;
    public string local_file = "";

    internal GameEntry WithoutNulls()
    {
        (id, bundle_id, name) = (id ?? "", bundle_id ?? "", name ?? "");
        (url, icon_url, local_file) = (url ?? "", icon_url ?? "", local_file ?? "");
        return this;
    }
}
