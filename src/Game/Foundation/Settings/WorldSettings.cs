namespace Tessaloom.Foundation.Settings;

public static class WorldSettings
{
    extension(World world)
    {
        public GameSettings Settings => world.Services.Get<GameSettings>();

        /// <summary>
        /// Opens one of the <see cref="GameSettings.Pages"/> in the system browser; an empty address opens nothing.
        /// </summary>
        public bool OpenPage(string address) => world.Services.Find<IShell>()?.OpenPage(address) ?? false;
    }
}
