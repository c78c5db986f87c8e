# The aim preview: the pointer held on the board, the dotted line to the first surface, the ghost
# ball where it meets it, and the short bounce line.
seed 3
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
press -4.1 -5.55
hold -4.3 -5.4
frames 10
hold -4.3 -5.4
shot ../aiming.png
release -4.3 -5.4
