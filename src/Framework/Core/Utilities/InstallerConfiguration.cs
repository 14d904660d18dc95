namespace Mivo;

/// <summary>The folders and files of outside SDKs that clash with the framework when it is added to a project.</summary>
public sealed class InstallerConfiguration
{
    public string[] conflictingFolders = [];
    public string[] conflictingFiles = [];

    public static InstallerConfiguration DefaultConfiguration() => new()
    {
        conflictingFolders = ["Adjust", "MoPub", "PlayServicesResolver"],
        conflictingFiles = ["installreferrer-1.0.aar"],
    };

    public bool IsConflictingFolder(string foldername) => conflictingFolders.Contains(foldername);

    public bool IsConflictingFile(string filename) => conflictingFiles.Contains(filename);
}

/// <summary>The assets that adding the framework to a project leaves alone.</summary>
public sealed class MivoSDKInstallerSettings
{
    public List<string> GuidsToBeKeptAsIs { get; set; } = [];
}
