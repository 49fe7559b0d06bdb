/*
 * Reads and saves resource amounts under the key that a resource's configuration gives.
 */
using Gildfen.Modules.Collections;

namespace Gildfen.Modules.Storage;

public sealed class PlayerResourceDBAdapter(IDataStorageService dataStorageService) : DBAdapter<Resource>(dataStorageService)
{
    public Resource GetResource(IKeyHolder resourceConfig) => Get(resourceConfig.GetKey());

    public void SetResource(IKeyHolder resourceConfig, double amount)
    {
        var resource = GetResource(resourceConfig);
        // Changes the shared record in place, so whoever already holds it sees the new amount too.
        resource.Value = amount;
        Set(resourceConfig.GetKey(), resource);
    }
}
