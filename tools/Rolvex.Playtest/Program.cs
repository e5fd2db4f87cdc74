// INTERIM: the commands go here.
return 0;
