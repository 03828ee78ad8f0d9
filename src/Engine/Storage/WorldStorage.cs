/*
 * Lets code that holds a world reach its stores directly, looking up the DataFolder service anew
 * on each access.
 */
namespace Tessaloom.Engine.Storage;

public static class WorldStorage
{
    extension(World world)
    {
        public DataFolder DataFolder => world.Services.Get<DataFolder>();

        public SaveStore Saves => world.DataFolder.Saves;

        public Preferences Preferences => world.DataFolder.Preferences;

        public Credentials Credentials => world.DataFolder.Credentials;
    }
}
