#include "frame.glsl"

varying vec2 onSheet;
varying vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 sheetPoint;
layout(location = 2) in vec4 premultiplied;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    onSheet = sheetPoint;
    paint = premultiplied * (1.0 - fogThickness(fogAt(gl_Position.w)));
}
#else
uniform sampler2D sheet;

void main()
{
    pixel = texture(sheet, onSheet) * paint;
}
#endif
