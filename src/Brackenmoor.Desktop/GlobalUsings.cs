global using Brackenmoor.Desktop.Gpu;
global using Brackenmoor.Desktop.Host;
global using Brackenmoor.Desktop.Patterns;
global using Brackenmoor.Desktop.Rendering;
