// The vertex stage of a pass over the whole picture.
VARYING vec2 uv;

#ifdef VERTEX
void main() {
    gl_Position = wholePicture(uv);
}
#endif
