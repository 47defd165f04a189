// Hands over the command line; the result becomes the exit code.
return Drumfort.Bake.BakeCommand.Run(args, Console.Out, Console.Error);
