// Runs the game and returns its result as the exit status.
return Lumeno.Desktop.Launcher.Run();
