global using Brackenmoor.Framework.Graphics.Surfaces;
global using Brackenmoor.Framework.Hosting;
global using Brackenmoor.Framework.Inputs;
global using Brackenmoor.Framework.Mathematics;
global using Brackenmoor.Framework.Scenes;
global using Brackenmoor.Framework.Storage;
global using Brackenmoor.Framework.Timing;
