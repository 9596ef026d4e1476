using Ashgrove.Backend;

BackendHost.Build(args).Run();
