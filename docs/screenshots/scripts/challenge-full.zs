# A challenge ten turns in, every volley called back at once: a row a turn has come down, the board
# is full to near the warning band, and the next aim is held.
seed 3
prefs-int Demo 2
prefs-int challenge_best_score 140
load ChallengeScene
until turn-idle 5
aim 80
frames 20
click Reset
until turn-idle 30
aim 100
frames 20
click Reset
until turn-idle 30
aim 70
frames 20
click Reset
until turn-idle 30
aim 110
frames 20
click Reset
until turn-idle 30
aim 85
frames 20
click Reset
until turn-idle 30
aim 95
frames 20
click Reset
until turn-idle 30
aim 65
frames 20
click Reset
until turn-idle 30
aim 115
frames 20
click Reset
until turn-idle 30
aim 75
frames 20
click Reset
until turn-idle 30
aim 105
frames 20
click Reset
until turn-idle 30
press -1.2 0
hold -1.2 0
hold -1.2 0
shot ../challenge-full.png
