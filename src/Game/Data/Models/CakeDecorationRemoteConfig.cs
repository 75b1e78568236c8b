/*
 * Lists cake entries under a version and a switch; the lists start empty, not null.
 */
namespace Tovik.Game.Data.Models;

public sealed class CakeDecorationRemoteConfig
{
    public List<CakeData> metaDataList = [];
    public string version = "";
    public bool isActive;

    public sealed class CakeData
    {
        public string? environment;
        public List<int> requiredBrush = [];
    }
}
