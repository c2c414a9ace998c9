using Lumeno.Desktop;
using Lumeno.Desktop.Services;
using Lumeno.Game;

return Launcher.Run((host, playerFolder) => LumenoGame.Start(host, LocalServices.Create(playerFolder), Random.Shared.Next()));
