// Hands the arguments to the server program and exits with its code.
return await ZorServer.ServerProgram.MainAsync(args);
