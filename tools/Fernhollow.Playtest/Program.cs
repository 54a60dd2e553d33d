using System.CommandLine;
using Fernhollow.Playtest.Gallery;

return new RootCommand("Fernhollow's tools for developers.") { GalleryCommand.Create() }.Parse(args).Invoke();
