uniform vec3 forward;
uniform vec3 right; // to the picture's right edge
uniform vec3 up; // to its top edge

out vec3 sight;

// One triangle that covers the picture, as far away as can be.
void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    sight = forward + right * corner.x - up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
