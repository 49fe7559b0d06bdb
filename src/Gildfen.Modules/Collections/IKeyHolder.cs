namespace Gildfen.Modules.Collections;

/// <summary>Anything that registries and the save know by a key.</summary>
public interface IKeyHolder
{
    string GetKey();
}
