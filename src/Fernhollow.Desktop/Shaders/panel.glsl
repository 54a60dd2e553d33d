varying vec2 onSheet;
varying vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 pixelPosition;
layout(location = 1) in vec2 sheetPoint;
layout(location = 2) in vec4 premultiplied;
uniform vec2 screen;

void main()
{
    gl_Position = vec4(pixelPosition.xy / screen * 2.0 - 1.0, 0.0, 1.0);
    onSheet = sheetPoint;
    paint = premultiplied;
}
#else
uniform sampler2D sheet;

void main()
{
#ifdef FLAT
    pixel = paint;
#else
    pixel = texture(sheet, onSheet) * paint;
#endif
}
#endif
