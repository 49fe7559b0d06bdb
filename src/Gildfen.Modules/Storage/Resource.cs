namespace Gildfen.Modules.Storage;

/// <summary>An amount of one resource.</summary>
public class Resource : Data
{
    public double Value;
    public string Id = "";

    public Resource()
    {
    }

    public Resource(string id) => Id = id;
}
