// INTERIM: the commands go here. On a conflict keep your version and call ShotsCommand.Run from it.
using System.Text.Json;
using Rolvex.Playtest;

var only = Array.IndexOf(args, "--only") is var at and >= 0 ? args[at + 1] : null;
var result = ShotsCommand.Run(args[1], only, seed: 1);
Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
return result.Errors == 0 ? 0 : 1;
