# A ball striking a strong brick: its number just lowered, the brick lit white by the hit and gone red, the volley trailing.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-hit.txt
load PlayScene
until turn-idle 5
aim 90
frames 90
shot ../hit.png
