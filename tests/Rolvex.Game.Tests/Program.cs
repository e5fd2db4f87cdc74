// To debug one whole-game test: dotnet Rolvex.Game.Tests.dll CLASS METHOD [ROW]
Environment.Exit(TestProcess.Serve(System.Reflection.Assembly.GetExecutingAssembly(), args));
